namespace Plomby.Engine.Input;

/// <summary>Takes the keyboard from a press on its node until a press elsewhere.</summary>
public interface ITypingHandler
{
    void OnType(string text);

    void OnBackspace();
}
