/*
 * Checks the widgets that show text: count-downs, toasts, arrow tips, bitmap texts, translated
 * labels, links and sizers. Each test shows a small node tree on a TestStage, adds the component
 * under test and drives it by time, events, taps or direct calls. The outcome is read from the
 * nodes as text, position, size or sprite. Work that is not finished when a call returns needs
 * Step, Wait or SleepUntil before the check.
 */
using System.Globalization;
using Plomby.Framework.UI.Languages;

namespace Plomby.Tests.Framework.UI;

public sealed class TextWidgetTests
{
    [IsolatedFact]
    public void A_count_down_ticks_in_real_time_and_times_out_once()
    {
        using var stage = new TestStage();
        var node = stage.Show(Labels.Light("Time"));
        var (timer, text) = (node.Add<CountDownTimer>(), node.Get<RichText>());
        var (timeOuts, lengths) = (0, new List<int>());
        timer.TimeOutCallback = () => timeOuts++;
        timer.UpdateWidthCallback = (_, length) => lengths.Add(length);
        timer.SetPrefixString(">");
        // Game time stands still from here, so the timer can reach zero only by following the
        // clock.
        using var frozen = Time.Freeze();

        timer.UpdateTime(Clock.Now.AddSeconds(2.5).ToBinary(), selfDown: true, textLength: 6);
        stage.Wait(1.1f);
        // After 1.1 of 2.5 seconds 1.4 are left, shown as 0:01. Those four characters are padded
        // to the text length of six, and the prefix makes seven.
        Assert.Equal(">  0:01", text.Text);
        stage.Wait(5);

        Assert.Equal(("", 1), (text.Text, timeOuts));
        // The width callback reports changes of length, not ticks: seven characters while
        // counting, then zero when the text is emptied.
        Assert.Equal([7, 0], lengths);
    }

    [IsolatedFact]
    public void A_span_count_down_keeps_its_last_text_and_may_be_restarted_from_its_time_out()
    {
        using var stage = new TestStage();
        var timer = stage.Show(Labels.Light("Time")).Add<CountDownTimerWithTimeSpan>();
        var shownAtTimeOut = new List<string>();
        timer.TimeOutCallback = () =>
        {
            shownAtTimeOut.Add(stage.TextOf("Time"));
            // Restarting inside the callback must hold, so the timer may not stop itself after the
            // callback returns.
            timer.UpdateTime(TimeSpan.FromSeconds(61));
        };

        timer.UpdateTime(TimeSpan.FromSeconds(3));
        stage.Wait(5.2f);

        Assert.Equal(["0:01"], shownAtTimeOut);
        // The first count ends at 3 seconds without showing 0:00. The second shows 1:01 then, 1:00
        // at 4 seconds and 0:59 at 5.
        Assert.Equal("0:59", stage.TextOf("Time"));
    }

    [IsolatedFact]
    public void A_toast_replaces_the_one_before_takes_no_taps_and_fades()
    {
        using var stage = new TestStage();
        var tip = stage.Show(TipTemplates.Toast()).Child("Canvas/TmpTip");
        stage.Step();

        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TIP, "loading_notice", 200f, 0f);
        // The second toast comes before the first has faded and takes over both its text and its
        // place, hence the height of 80.
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_TIP_KEY, "ok", 0f, 80f);
        stage.Wait(2.5f);
        Assert.Equal(("OK", 80), (stage.TextOf("TmpTip"), tip.LocalPosition.Y));
        // A tip that caught the pointer would block the controls beneath it.
        Assert.Empty(Pointer.HitsAt(tip.CanvasPosition));

        stage.Wait(1.2f);
        Assert.Equal(Vector2.Zero, tip.Scale);
    }

    [IsolatedFact]
    public void An_arrow_tip_stands_beside_its_point_on_the_animation_layer_and_goes_by_itself()
    {
        using var stage = new TestStage();
        var layer = stage.Show(Frames.Canvas());
        // The tip becomes a child of the layer registered under this name, so the registration
        // comes before SetData.
        TransformAssetManager.Instance.SetPersistentTransform(EnumTransformName.AnimationLayer, layer);

        layer.Add<TextTipWithArrowDirection>().SetData(
            new() { Direction = EnumDirection.Bottom, WorldPos = new Vector2(2, 0), ShowMsgKey = "ok" });
        stage.Wait(2);
        // The box lies wholly above the height of its point and inside the right edge of the
        // screen, while the arrow still stands at x 2.
        Assert.True(Assert.Single(layer.Children).CanvasRect is { Min.Y: > 0, Max.X: < Screen.Width / 2 });
        Assert.Equal(2, stage.Find("arrow_bottom").WorldPosition.X, 0.001f);
        Assert.False(stage.IsVisible("arrow_top"));

        stage.Wait(0.3f);
        Assert.Empty(layer.Children);
    }

    [IsolatedFact]
    public void A_bitmap_text_is_drawn_off_the_main_thread_once_for_each_string_and_mode()
    {
        using var stage = new TestStage();
        var root = stage.Show(Ui.Node("Name", Labels.Dark("Text").Sized(120, 44), Ui.Node("Image").With<Image>()));
        var image = root.Get<Image>("Image");
        var bitmap = root.Add(new TextBitmap { image = image, text = root.Get<RichText>("Text") });

        bitmap.SetTextString("A name that is far too long");
        // Drawing happens on another thread, so the sprite is not there yet when SetTextString
        // returns. It has two pixels per unit: 240 by 88 for a label of 120 by 44.
        stage.SleepUntil(() => image.Sprite is not null);
        var first = image.Sprite!;
        Assert.Equal((new Vector2(240, 88), new Vector2(120, 44)), (first.Size, bitmap.GetTextSizeDelta()));

        image.Sprite = null;
        bitmap.SetTextString("A name that is far too long");
        // No waiting here: a string already drawn in this mode must come back at once as the same
        // sprite.
        Assert.Same(first, image.Sprite);
        bitmap.SetTextStringEllipsize("A name that is far too long");
        // The mode is part of what identifies a drawing, so the same string with an ellipsis gives
        // another sprite.
        stage.SleepUntil(() => image.Sprite != first);

        bitmap.SetTextStringWidthAutoScalingSync("A name that is far too long");
        var wide = image.Sprite;
        Assert.True(bitmap.GetTextSizeDelta().X > 300);
        bitmap.SetTextStringWidthAutoScalingSync("");
        // An empty string leaves the last sprite in place.
        Assert.Same(wide, image.Sprite);
    }

    [IsolatedFact]
    public void A_language_switch_reaches_bound_texts_and_no_others()
    {
        using var stage = new TestStage();
        var once = stage.Show(Labels.Dark("Once").With<TextPro>(text => text.StartKey = "ok")).Get<RichText>();
        var live = stage.Show(Labels.Dark("Live").With(new LocalizedStringEvent { Key = "ok" })).Get<RichText>();
        LocalizationManager.Instance.AddLanguageChangeListener(live);
        stage.Step();
        Assert.Equal("OK", live.Text);

        LocalizationManager.Instance.SwitchLanguage(new CultureInfo("zh-TW"));

        // StartKey fills the text once, so that label keeps the old language, while the registered
        // listener is translated again.
        Assert.Equal(("OK", "好的"), (once.Text, live.Text));
        Assert.Equal(15, LocalizationManager.Instance.PlayerNames.Count);
    }

    [IsolatedFact]
    public void A_link_opens_only_when_it_is_pressed_and_released_on_itself()
    {
        using var stage = new TestStage();
        stage.Show(Labels.Dark("Text").Showing("<link=\"https://example.org/terms\">Terms</link>").Sized(600, 80))
            .Add<RichTextHyperlinks>();

        // The label is 600 wide around the centre, so x 250 is still inside it but off the word.
        // Each drag has just one end on the link.
        stage.Drag(Vector2.Zero, new Vector2(250, 0));
        stage.Drag(new Vector2(250, 0), Vector2.Zero);
        Assert.Empty(stage.Host.OpenedUrls);

        stage.Tap(0, 0);
        Assert.Equal("https://example.org/terms", $"{Assert.Single(stage.Host.OpenedUrls)}");
    }

    [IsolatedFact]
    public void A_sizer_wraps_at_its_greatest_width_and_adds_its_padding()
    {
        using var stage = new TestStage();
        var node = stage.Show(Labels.Dark("Text").Showing("Some words that need more than one line"));
        node.Add(new RichTextSizer { maxSize = new Vector2(300, 1000), padding = new Vector2(20, 10) }).UpdateRect();

        // Padding is added after wrapping, so the node may be up to 320 wide.
        Assert.Equal(node.Get<RichText>().PreferredSize(300) + new Vector2(20, 10), node.Size);
        // The comparison above would also pass if PreferredSize were wrong on both sides; this
        // bounds the height independently.
        Assert.InRange(node.Size.Y, 80, 200);
    }
}
