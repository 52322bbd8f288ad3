namespace Game;

/// <summary>The bare east stone, close. No way leads here.</summary>
public sealed class Chapter5Sc24 : Chapter5Scene;
