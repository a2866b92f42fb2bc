namespace Plomby.Game.Constants;

/// <summary>The whole numbers from <paramref name="Min"/> up to, but without, <paramref name="Max"/>.</summary>
public readonly record struct Range(int Min, int Max, string Name = "")
{
    public bool IsIn(int value) => Min <= value && value < Max;

    public bool IsEmpty() => Min >= Max;
}
