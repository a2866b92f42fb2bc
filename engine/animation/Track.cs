namespace Plomby.Engine.Animation;

/// <summary>What a clip does to one channel of one part over its seconds.</summary>
internal sealed record Track(string Part, Channel Channel, Func<float, float> ValueAt);
