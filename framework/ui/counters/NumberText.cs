namespace Plomby.Framework.UI.Counters;

/// <summary>Shows a number with a prefix and a group separator in the rich text of its node.</summary>
public sealed class NumberText : Component
{
    public long number { get; set; }

    public string prefix { get; set; } = "";

    public long GetNumber() => number;

    public void SetNumber(long number, string? split = null, string? prefix = null)
    {
        (this.number, this.prefix) = (number, prefix ?? "");
        Node.Get<RichText>().Text = this.prefix + Utility.NumberSystemFormat(number, split ?? "");
    }

    protected override void OnStart() => SetNumber(number, null, prefix);
}
