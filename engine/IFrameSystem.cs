namespace Plomby.Engine;

/// <summary>Advanced once in every step, after the components' updates. See <see cref="App.System{T}"/>.</summary>
public interface IFrameSystem
{
    void Advance();
}
