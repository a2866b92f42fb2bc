namespace Plomby.Engine.Nodes;

internal static class Change
{
    /// <summary>Stores a value and tells whether it differed, so that setting the same value costs no frame.</summary>
    public static bool Apply<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        return true;
    }
}
