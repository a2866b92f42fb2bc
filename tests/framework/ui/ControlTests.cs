/*
 * Exercises buttons, switches, masks and tips through simulated input. Each test shows the control
 * on a stage, presses or taps, and runs steps so that input and animations take effect before
 * anything is checked. The helpers at the end press and release at the centre of the screen, where
 * a shown control lies by default.
 */
namespace Plomby.Tests.Framework.UI;

public sealed class ControlTests
{
    [IsolatedFact]
    public void A_button_swells_from_its_own_scale_and_only_while_it_can_be_pressed()
    {
        using var stage = new TestStage();
        var node = stage.Show(Buttons.Green("Go").Scaled(0.8f).Tinted(Palette.Gold));
        var button = node.Get<NvCustomButton>();

        Press(stage);
        // The swell is a tenth of the node's own scale: 0.8 × 1.1 = 0.88.
        Assert.Equal(0.88f, node.Scale.X, 0.001f);
        // Moving 400 units away leaves the button while the press is still held, and the scale
        // must return exactly.
        MoveTo(stage, new Vector2(0, 400));
        Assert.Equal(0.8f, node.Scale.X);
        Release(stage);

        button.SetInteractable(false);
        Press(stage);
        // A disabled button turns grey and does not swell. Its own tint has to be remembered,
        // because enabling it brings back gold and not white.
        Assert.Equal((0.8f, Color.Bytes(150, 150, 150)), (node.Scale.X, node.Get<Image>().Color));
        Release(stage);
        button.SetInteractable(true);
        Assert.Equal(Palette.Gold, node.Get<Image>().Color);

        // With no press under way, a scale set from outside must stay and not be reset to the
        // earlier 0.8.
        node.SetScale(0.5f);
        MoveTo(stage, new Vector2(0, 400));
        Assert.Equal(0.5f, node.Scale.X);
    }

    [IsolatedFact]
    public void A_long_press_fires_once_for_a_hold_and_a_double_press_once_for_a_pair()
    {
        using var stage = new TestStage();
        var (holds, pairs) = (0, 0);
        var longPress = stage.Show(Buttons.Green("Go")).Get<ButtonPro>().m_ButtonLongPressExtend;
        longPress.m_Duration = 0.5f;
        longPress.AddListener(() => holds++);

        // A tap ends well before half a second, and the time that passes after its release must
        // not count as holding.
        stage.Tap("Go");
        stage.Wait(1);
        Assert.Equal(0, holds);
        Press(stage);
        // Two seconds are four times the duration, yet the hold is reported once.
        stage.Wait(2);
        Assert.Equal(1, holds);

        var doublePress = new ButtonDoubleClickExtend { m_ClickInterval = 0.3f };
        doublePress.AddListener(() => pairs++);
        // The presses come at 0, 0.1, 0.2 and 0.7 seconds. The second completes a pair, the third
        // starts afresh and does not reuse it, and the fourth is 0.5 after the third, beyond the
        // interval of 0.3.
        foreach (var pause in (float[])[0.1f, 0.1f, 0.5f, 0.1f])
        {
            doublePress.OnPointerDown();
            stage.Wait(pause);
        }

        Assert.Equal(1, pairs);
    }

    [IsolatedFact]
    public void Two_quick_clicks_on_a_switch_report_both_states_in_order()
    {
        using var stage = new TestStage();
        var slider = stage.Show(Buttons.Switch("Music", isOn: false)).Get<SettingSlider>();
        var states = new List<bool>();
        slider.onValueChanged = () => states.Add(slider.isOn);

        stage.Tap("Music/Button");
        // The second tap comes without a wait, while the slide from the first may still be
        // running; it must not be swallowed.
        stage.Tap("Music/Button");
        stage.Wait(0.3f);

        Assert.Equal([true, false], states);
        Assert.Equal(-SettingSlider.RestX, stage.Find("SlideBlock").LocalPosition.X);
        Assert.False(stage.IsVisible("Right"));
    }

    [IsolatedFact]
    public void A_cover_lets_taps_through_its_hole_and_a_tip_catcher_passes_them_on()
    {
        using var stage = new TestStage();
        var clicks = 0;
        stage.Show(Frames.Canvas(
            Buttons.Green("Go").As(out var button),
            Ui.Node("Hole").Sized(60, 60).As(out var hole),
            Ui.Layer("Cover").With(new HollowoutMask { hollowOutArea = hole }).As(out var cover)));
        button.Get<Button>().Clicked += () => clicks++;

        // The hole is 60 wide around the centre, so 100 lies under the cover. Once the hole is
        // moved there, the same tap reaches the button.
        stage.Tap(100, 0);
        Assert.Equal(0, clicks);
        hole.At(100, 0);
        stage.Tap(100, 0);
        Assert.Equal(1, clicks);

        // The cover has to go first, or it would take the press meant for the tip's catcher.
        cover.Destroy();
        var tip = stage.Show(Frames.Canvas(Ui.Fill("Catcher", Color.Clear).With<TipClickPenetrate>())).Add<TipBehaviour>();
        stage.Step();
        tip.Open();
        stage.Wait(0.5f);
        Assert.True(stage.IsVisible("Catcher"));
        stage.Stage.Input.Press(default);
        Release(stage);
        // One press does both: it closes the tip and clicks the button beneath, raising the count
        // from 1 to 2.
        Assert.Equal((2, false), (clicks, tip.Node.Active));
    }

    private static void Press(TestStage stage)
    {
        stage.Stage.Input.Press(default);
        stage.Step();
    }

    private static void Release(TestStage stage)
    {
        stage.Stage.Input.Release(default);
        stage.Step(3);
    }

    private static void MoveTo(TestStage stage, Vector2 point)
    {
        stage.Stage.Input.Move(point);
        stage.Step(3);
    }
}
