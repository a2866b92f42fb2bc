using System.Globalization;

namespace Plomby.Engine.UI;

/// <summary>One line to type at the end of, shown by the child "Text"; the child "Placeholder" stands in for nothing.</summary>
public sealed class InputField : Component, ITypingHandler
{
    private const int MaxLength = 64;
    private const string Caret = "|";

    public string Text { get; set; } = "";

    public void OnType(string text)
    {
        if (Text.Length + text.Length <= MaxLength)
            Text += text;
    }

    public void OnBackspace() => Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];

    protected override void OnLateUpdate()
    {
        var shown = Stage.Current.Input.TypingTarget == Node ? Text + Caret : Text;
        Node.Get<RichText>("Text").Text = shown;
        Node.Child("Placeholder").Active = shown == "";
    }
}
