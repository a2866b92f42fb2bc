namespace Plomby.Game.Features.Guides.Layers;

/// <summary>Points at a prop's button and says what it does. No level starts it at present.</summary>
public class PropGuide : GuideRootBase
{
    private const float TipAboveSlot = 140;

    private static readonly string[][] NameAndDescription =
    [
        ["gourglass_name", "prop_hourglass_des"],
        ["magicwand_name", "prop_wand_des"],
        ["magicglove_name", "prop_glove_des"],
        ["dice_name", "prop_dice_des"],
    ];

    private GameWindow _window = null!;

    /// <summary>Introduces the prop of the screen's <see cref="GameWindow.propIndex"/>.</summary>
    public void GuidePropFunction(GameWindow window)
    {
        _window = window;
        Node.Active = window.propIndex >= 0 && window.propIndex < NameAndDescription.Length;
        if (Node.Active)
            PropGuideBase(window.propIndex);
    }

    protected virtual void PropGuideBase(int propIndex)
    {
        _window.DropShield();

        var box = Node.Child("GuideBg");
        box.LocalPosition = new Vector2(0, HeightOf(_window.tra_BottomPos) + TipAboveSlot);
        box.Get<RichText>("GuideTip").BindLocalWithLocalParam("guide_prop", NameAndDescription[propIndex]);
        Pop(box);

        // The texts know four props, but the bar has three buttons: the last text is for its last button.
        PointAt(_window.propList[Math.Min(propIndex, _window.propList.Count - 1)].Node);
        Pop(Node.Child("Arrow"));
    }

    protected override void OnClick() => Complete();

    private static void Pop(Node node) => node.ScaleTo(1.05f, 0.1f).Yoyo(2);
}
