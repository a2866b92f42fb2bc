using System.CommandLine;

namespace Plomby.Tools;

/// <summary>A command of the tools. Implementing this is all it takes to add one.</summary>
public interface IToolCommand
{
    Command Create();
}
