namespace Plomby.Framework.UI.Counters;

/// <summary>Shows a number in Indian digit grouping in the rich text of its node.</summary>
public sealed class IndianNumberText : Component
{
    public long number { get; set; }

    public bool abbreviate { get; set; } = true;

    public string prefix { get; set; } = "";

    public void SetNumber(long number, bool abbreviate) => SetNumber(number, null, abbreviate);

    public void SetNumber(long number, string? prefix, bool abbreviate)
    {
        (this.number, this.prefix, this.abbreviate) = (number, prefix ?? "", abbreviate);
        Node.Get<RichText>().Text = this.prefix + Utility.IndianNumberFormat(number, abbreviate);
    }

    protected override void OnStart() => SetNumber(number, prefix, abbreviate: true);
}
