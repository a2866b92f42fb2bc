namespace Plomby.Game.Kit;

/// <summary>
/// Things to press. Each carries a <see cref="ButtonPro"/>, which is also an <see cref="NvCustomButton"/> and a
/// <see cref="Button"/>. <c>key</c> is the caption's text key, and <c>label</c> names the caption's node.
/// </summary>
public static class Buttons
{
    public const float Width = 300;
    public const float Height = 104;

    /// <summary>The share of a button's height that is its lip; the face is the rest.</summary>
    private const float Lip = 0.12f;

    public static Node Green(
        string name, string? key = null, float width = Width, float height = Height, string label = "text") =>
        Wide(name, Hue.Green, key, width, height, label);

    public static Node Blue(string name, string? key = null, float width = Width, float height = Height, string label = "text") =>
        Wide(name, Hue.Blue, key, width, height, label);

    public static Node Gold(string name, string? key = null, float width = Width, float height = Height, string label = "text") =>
        Wide(name, Hue.Gold, key, width, height, label);

    public static Node Red(string name, string? key = null, float width = Width, float height = Height, string label = "text") =>
        Wide(name, Hue.Red, key, width, height, label);

    public static Node Wide(
        string name, Hue hue, string? key = null, float width = Width, float height = Height, string label = "text") =>
        Blank(name, hue, width, height).Containing(Caption(label, key, hue, height));

    /// <summary>A wide button with nothing on it; see <see cref="Caption"/>.</summary>
    public static Node Blank(string name, Hue hue, float width = Width, float height = Height) =>
        Ui.Image(name, $"Common_Button_Big{hue}").Sized(width, height).Pressable();

    /// <summary>Gives a wide button the face and the caption of another hue, such as grey for one that is spent.</summary>
    public static Node Repainted(this Node button, Hue hue, string label = "text")
    {
        button.Get<Image>().Sprite = AssetLoader.Sprite($"Common_Button_Big{hue}");
        button.Get<RichText>(label).Style = TextStyles.On(hue);
        return button;
    }

    /// <summary>A text that fills the face of its parent, a wide button of this height.</summary>
    public static Node Caption(string name, string? key, Hue on, float height = Height) =>
        Labels.Light(name, key, size: Math.Clamp(height * 0.38f, 24, 48), on)
            .OneLine()
            .Stretch(new Insets(height * 0.24f, 0, height * 0.24f, height * Lip));

    /// <summary>Puts a picture at the left end of a wide button, and moves its captions over.</summary>
    public static Node WithIcon(this Node button, string sprite, string name = "Icon")
    {
        var height = button.Size.Y;
        foreach (var caption in button.Children.Where(child => child.GetComponent<RichText>() is not null))
            caption.OffsetMin = caption.OffsetMin with { X = height * 0.86f };

        var size = height * 0.54f;
        return button.Containing(Ui.Icon(name, sprite, size).Anchored(Alignment.Left).At(size, height * Lip / 2));
    }

    /// <summary>Marks a wide button as one that plays an ad.</summary>
    public static Node WithAdIcon(this Node button, string name = "ad") => button.WithIcon("icon_video", name);

    /// <summary>A round button with a picture in its child "Icon", usually a white one such as "icon_gear".</summary>
    public static Node Round(string name, string icon, Hue hue = Hue.Blue, float size = 96) =>
        Ui.Image(name, $"round_{hue.Suffix()}", Ui.Icon("Icon", icon, size * 0.56f).At(0, size * 0.035f))
            .Sized(size, size)
            .Pressable();

    public static Node Close(string name = "CloseButton") => Ui.Image(name, "button_close").Pressable();

    /// <summary>Underlined words on cream, for the quiet way out of a dialog.</summary>
    public static Node Link(string name, string key, float width = 240, string label = "text") =>
        Ui.Fill(name, Color.Clear, Labels.Note(label, size: 26).Showing($"<u>{Localization.Get(key)}</u>").OneLine().Stretch())
            .Sized(width, 56)
            .Pressable();

    /// <summary>An invisible area that fills its parent and reports taps, without a sound or a press effect.</summary>
    public static Node Area(string name) => Ui.Fill(name, Color.Clear).With<Button>();

    /// <summary>An on/off switch with its <see cref="SettingSlider"/>. It is drawn a little above its position.</summary>
    public static Node Switch(string name, bool isOn = true) =>
        Ui.Node(name,
            Ui.Image("Right", "switch_on").At(0, SettingSlider.TrackY),
            Ui.Image("Close", "switch_off").At(0, SettingSlider.TrackY).Hidden(),
            Ui.Image("SlideBlock", "switch_knob").At(SettingSlider.RestX, SettingSlider.TrackY),
            Area("Button").Sized(190, 88).At(0, SettingSlider.TrackY))
        .Sized(190, 88)
        .With(new SettingSlider { isOn = isOn });

    /// <summary>Makes any picture a button.</summary>
    public static Node Pressable(this Node node)
    {
        node.GetComponent<Graphic>()?.TakesHits = true;
        return node.With<ButtonPro>();
    }
}
