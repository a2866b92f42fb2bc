namespace Plomby.Tools.Drive;

/// <summary>A word that the driver's scripts understand. Implementing this is all it takes to add one.</summary>
public interface IDriverCommand
{
    /// <summary>The word, then its arguments, as the help shows them.</summary>
    string Usage { get; }

    /// <param name="arguments">The rest of the line.</param>
    /// <exception cref="FormatException">The arguments do not fit the usage.</exception>
    /// <exception cref="DriverException">The command failed.</exception>
    void Run(Driver driver, string arguments);
}
