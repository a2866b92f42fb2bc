namespace Plomby.Framework.Core.Events;

/// <summary>Marks a record that travels as the argument of an event.</summary>
public interface IEventData;
