namespace Host;

/// <summary>A mistake in a layout, clip or recipe, and where it stands.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}");
