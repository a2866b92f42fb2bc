namespace Plomby.Framework.Core.Events;

/// <summary>A listener of <see cref="NvEventCenter"/>. Its argument types must be exactly those of the post.</summary>
public delegate void EventHandle();

/// <inheritdoc cref="EventHandle"/>
public delegate void EventHandle<T>(T value);

/// <inheritdoc cref="EventHandle"/>
public delegate void EventHandle<T1, T2>(T1 value1, T2 value2);

/// <inheritdoc cref="EventHandle"/>
public delegate void EventHandle<T1, T2, T3>(T1 value1, T2 value2, T3 value3);
