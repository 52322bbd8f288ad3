using Game;

namespace Tests;

/// <summary>
/// A chapter's title comes up above the scene that arrives with it, so the scene before has to know of it, although
/// the scene that brings it up has not yet been opened.
/// </summary>
public sealed class TitleCardTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachTitleIsForeseenAsItsChapterLoads(int chapter)
    {
        GameRun.Launch(GameRun.SaveAt(chapter)).ToChapter();
        var root = StepContorller.m_CurrentChapter!;
        (SceneController Scene, Node Title) foreseen = chapter switch
        {
            2 => (root.Need<Chapter2>().m_Sc1, root.Need<Chapter2>().m_Title),
            3 => (root.Need<Chapter3>().m_Sc3, root.Need<Chapter3>().m_TitleAni),
            4 => (root.Need<Chapter4>().m_Sc30, root.Need<Chapter4>().m_BiaoTi),
            _ => (root.Need<Chapter5>().m_Sc2, root.Need<Chapter5>().m_BiaoTi),
        };
        Assert.NotEmpty(foreseen.Title.Children);
        Assert.All(foreseen.Title.Children, layout => Assert.Contains(layout, foreseen.Scene.Node.Cuts));
    }
}
