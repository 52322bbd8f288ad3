/*
 * Guards the direction of dependencies at two levels. Between assemblies, it reads the references
 * of the compiled game and host. Between chapters, which share one assembly, it parses the game's
 * sources with Roslyn, resolves each name to its symbol, and compares the chapter folder that
 * declares the symbol with the one that uses it.
 */
using Desktop;
using Game;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tests;

/// <summary>Desktop stands on the game and the game on the host; no chapter is known outside its folder.</summary>
public sealed class ArrowTests
{
    static readonly string Chapters = Path.Combine(ContentFolders.Home, "src", "Game", "chapters");

    [Fact]
    public void TheGameStandsOnTheHostAloneAndTheHostOnNeither()
    {
        // The compiler records only the assemblies whose types are used, so a project reference
        // that nothing uses does not show here.
        static IEnumerable<string> Used(Type type) =>
            type.Assembly.GetReferencedAssemblies().Select(name => name.Name!);

        Assert.DoesNotContain(Used(typeof(TheGame)), name => name != "Host" && !name.StartsWith("System."));
        Assert.DoesNotContain(Used(typeof(Node)), name => name is "Game" or "LastLantern");
    }

    [Fact]
    public void WhatAChapterDeclaresIsNamedOnlyInItsFolder()
    {
        var trees = Directory
            .EnumerateFiles(
                Path.Combine(ContentFolders.Home, "src", "Game"),
                "*.cs",
                SearchOption.AllDirectories
            )
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file))
            .ToList();
        // Only the core library is referenced, so names from the host stay unresolved and are
        // passed over. The errors do no harm, as nothing is emitted.
        var compilation = CSharpCompilation.Create(
            "Game",
            trees,
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)]
        );

        // A call with an argument of unresolved type may have no symbol but only candidates, so
        // the first of these stands in. A file in ch3 may name what ch3 declares; a file in common
        // or outside the chapters has no chapter, so any chapter's name in it is a stray.
        var strays = string.Join(
            '\n',
            from tree in trees
            let chapter = ChapterOf(tree.FilePath)
            let model = compilation.GetSemanticModel(tree)
            from name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>()
            let info = model.GetSymbolInfo(name)
            let owner = ChapterOf(info.Symbol ?? info.CandidateSymbols.FirstOrDefault())
            where owner != null && owner != chapter
            let line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1
            select $"{Path.GetRelativePath(Chapters, tree.FilePath)}:{line} names {owner}'s {name}"
        );
        Assert.True(strays == "", strays);
    }

    /// <summary>The chapter folder that a file stands in; none for the shared one and for files elsewhere.</summary>
    static string? ChapterOf(string path) =>
        Path.GetRelativePath(Chapters, path).Split(Path.DirectorySeparatorChar) is [var folder, _, ..]
        && folder is not (".." or "common")
            ? folder
            : null;

    /// <summary>The chapter whose folder declares the symbol or a type round it.</summary>
    static string? ChapterOf(ISymbol? symbol)
    {
        // A symbol without source of its own, such as an implicit constructor, is placed by its
        // containing type. Namespaces are left out because many folders declare the same one.
        for (; symbol is not (null or INamespaceSymbol); symbol = symbol.ContainingType)
            foreach (var place in symbol.DeclaringSyntaxReferences)
                if (ChapterOf(place.SyntaxTree.FilePath) is { } chapter)
                    return chapter;
        return null;
    }
}
