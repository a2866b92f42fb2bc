namespace Plomby.Framework.Core.Events;

/// <summary>An event record that carries what to do before and after it is presented.</summary>
public interface IEventDataWithAction : IEventData
{
    Action? BeforeAction { get; set; }

    Action? OnCompleteAction { get; set; }
}
