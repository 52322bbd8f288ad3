namespace Host;

/// <summary>Cuts a soft round hole in its node's picture: a beam of light through the dark.</summary>
public sealed class Torch : Behaviour
{
    internal Torch(float radius, float softness) => (Radius, Softness) = (radius, softness);

    internal float Radius { get; }
    internal float Softness { get; }
    internal Vector2 Centre { get; private set; }

    /// <summary>Sets a vector of the shader. It has one, "_Center": the hole's place in the node's space.</summary>
    public void SetVector(string name, Vector2 value) =>
        Centre = name == "_Center" ? value : throw new ArgumentException($"A torch has no vector '{name}'.");
}
