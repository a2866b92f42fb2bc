/*
 * Exercises the dialog stack that the shared PopupMgr instance keeps: sorting, covering, closing,
 * Escape and the end of a dialog's life. A test sets up its stage first, then opens dialogs
 * through Open or Notice and moves time on with Wait, because opening and closing finish some time
 * after the call. What happened is read back from the nested dialog classes, which record their
 * lifecycle callbacks or replace them. The stack outlives a single dialog, so CleanPopUps is what
 * empties it between cases.
 */
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Tests.Framework.UI;

public sealed class PopupTests
{
    private const string Template = "DialogCommonNotice";

    private static PopupMgr Popups => PopupMgr.Instance;

    [IsolatedFact]
    public void Dialogs_stack_within_a_grade_and_cover_only_their_own_grade()
    {
        using var stage = new TestStage();
        var first = Open<Probe>("first");
        stage.Wait(0.25f);
        var second = Open<Probe>("second");
        // "first" is already open in this grade, so nothing is added or brought forward, and Open
        // hands back the dialog still on top. The same name in grade two gives a separate dialog.
        Assert.Same(second, Open<Probe>("first"));
        var above = Open<Probe>("first", PopupGrade.Two);

        // The order is the grade times 100 plus the place in that grade, counted from one: 101 and
        // 102 in grade one, 201 in grade two.
        Assert.Equal([101, 102, 201], [first.SortingOrder, second.SortingOrder, above.SortingOrder]);
        Assert.Equal([false, true], [first.IsShown, second.IsShown]);

        above.Close();
        second.Close();
        // Closing twice must be harmless: "destroyed" appears once in the calls checked below.
        second.Close();
        stage.Wait(0.25f);

        // The second pair carries True because closing the dialog above opens this one again
        // instead of creating it.
        Assert.Equal(["start False", "end False", "start True", "end True"], first.Calls);
        Assert.Equal(["start False", "end False", "destroyed"], second.Calls);
        Assert.True(first.IsShown);

        Popups.CleanPopUps();
        Assert.True(first.IsDestroyed);
        // CleanPopUps destroys dialogs without calling OnDestroyed, so cleanup placed in that
        // callback does not run on this path.
        Assert.DoesNotContain("destroyed", first.Calls);
        Assert.Equal(101, Open<Probe>("first").SortingOrder);
    }

    [IsolatedFact]
    public void A_covered_dialog_that_closes_takes_its_own_entry_and_leaves_the_top_alone()
    {
        using var stage = new TestStage();
        var (bottom, middle, top) = (Open<Probe>("bottom"), Open<Probe>("middle"), Open<Probe>("top"));

        middle.Close();
        stage.Wait(0.25f);

        Assert.Same(top, Popups.Top);
        // The bottom dialog stays covered by the top one, and the top one gets no second round of
        // open callbacks.
        Assert.False(bottom.IsShown);
        Assert.Equal(["start False", "end False"], top.Calls);
        // Numbering goes on from the top dialog's order. Counting the two remaining entries
        // instead would give the new dialog the order that the top one already has.
        Assert.Equal(top.SortingOrder + 1, Open<Probe>("middle").SortingOrder);
    }

    [IsolatedFact]
    public void A_dialog_that_never_gets_to_stay_leaves_the_one_below_in_use()
    {
        using var stage = new TestStage();
        var below = Open<Probe>("below");

        // The missing template both throws and reports a fault, so the stage is told beforehand to
        // expect it.
        stage.ExpectFault("NoSuchDialog");
        Assert.Throws<InvalidOperationException>(() => Popups.Open<Probe>(null, "NoSuchDialog", ""));
        Assert.True(below.IsShown);

        // This dialog closes inside its own OnOpenStart, so it is gone by the time Open returns
        // and no waiting is needed.
        Popups.Open<ClosesAtOnce>(null, Template, "brief");
        Assert.Same(below, Popups.Top);
        Assert.True(below.IsShown);
    }

    [IsolatedFact]
    public void Escape_does_only_what_a_tap_on_the_background_or_the_close_button_could()
    {
        using var stage = new TestStage();
        (string What, Action Arrange, bool Closes)[] cases =
        [
            ("an ordinary dialog", () => Open<Probe>("it"), true),
            ("only a close button", () => Notice(new() { BackgroundSupportClose = false }), true),
            ("only a background", () => Notice(new() { HasCloseBtn = false }), true),
            ("neither", () => Notice(new() { HasCloseBtn = false, BackgroundSupportClose = false }), false),
            ("a result", () => Open<Probe>("it").SupportClose = false, false),
            ("a bare view", () => Open<Popup4Base>("it"), false),
            ("behind a blocker", () => { Open<Probe>("it"); Popups.ActiveBlockingLayer(); }, false),
        ];

        foreach (var (what, arrange, closes) in cases)
        {
            // Four of the cases leave their dialog open, and a leftover would make Top non-null
            // for the next one.
            Popups.CleanPopUps();
            arrange();
            stage.Escape();
            // The "is" test binds tighter than "==", so this compares closes with whether the
            // stack is empty. The case name is the failure message.
            Assert.True(closes == Popups.Top is null, what);
        }
    }

    [IsolatedFact]
    public void A_sliding_dialog_comes_to_rest_and_falls_out_before_it_is_destroyed()
    {
        using var stage = new TestGame(scene: "KitSamplerOverlay");
        stage.Until("KitSamplerOverlay");
        var dialog = Open<Slider>("slider");
        var content = dialog.Node.Child("Canvas/Dialog");
        Assert.Equal(1200, content.LocalPosition.Y);

        stage.Wait(0.45f);
        Assert.Equal(45, content.LocalPosition.Y);

        dialog.Close();
        stage.Wait(0.27f);
        // The content has reached the bottom and is switched off while the dialog itself still
        // exists; destruction follows within the next 0.05 seconds.
        Assert.Equal((-1200, false, false), (content.LocalPosition.Y, content.Active, dialog.IsDestroyed));
        stage.Wait(0.05f);
        Assert.True(dialog.IsDestroyed);
    }

    [IsolatedFact]
    public void A_notice_lays_out_its_buttons_and_tells_the_waiting_caller_how_it_ended()
    {
        using var stage = new TestStage();
        var taps = 0;
        // The title key wins over TitleMsg, so "Not shown" must not appear. ButtonsMsg replaces
        // the label of "no", while "ok" has no entry there and shows the text of its key. The
        // first button goes left, the second right.
        var data = new CommonPopupData
        {
            TitleLocalKey = "ok",
            TitleMsg = "Not shown",
            ContentMsg = "Ready text",
            Buttons = new() { ["no"] = null, ["ok"] = () => taps++ },
            ButtonsMsg = new() { ["no"] = "Not now" },
        };
        (Action End, string Key)[] endings =
        [
            (() => stage.Tap("RightButton"), "ok"),
            (() => stage.Tap("LeftButton"), "no"),
            (() => stage.Tap("CloseButton"), ""),
            (() => stage.Tap(0, -600), ""),
            (Popups.CleanPopUps, ""),
        ];

        foreach (var (end, key) in endings)
        {
            var answer = Popups.WaitOpen<DialogCommonNotice>(data, dialogPath: Template);
            // The first call is still pending here. Asking again for a dialog that is already open
            // completes with null and leaves the first caller waiting.
            Assert.Null(stage.Await(Popups.WaitOpen<DialogCommonNotice>(data, dialogPath: Template)));
            Assert.Equal(["Ready text", "Not now", "OK", "OK"], stage.TextOf("Dialog").Split('\n'));
            end();
            // A button answers with its key; the close button, the background and CleanPopUps
            // answer with an empty one.
            Assert.Equal(key, Assert.IsType<CommonNoticeResultData>(stage.Await(answer)).TouchBtnType);
        }

        Assert.Equal(1, taps);
    }

    private static void Notice(CommonPopupData data) => Popups.Open<DialogCommonNotice>(data, Template, "");

    /// <summary>Opens a dialog and returns whichever is on top afterwards.</summary>
    private static T Open<T>(string name, PopupGrade grade = PopupGrade.One) where T : PopupBase
    {
        Popups.Open<T>(null, Template, name, grade);
        // The cast throws if the dialog on top is of another type.
        return (T)Popups.Top!;
    }

    internal class Probe : Popup3Base
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Both the content and the background must be active, so switching off either one counts
        /// as covered.
        /// </summary>
        public bool IsShown => Content.Active && _imageBg!.Node.Active;

        protected override void OnOpenStart(bool reOpen) => Calls.Add($"start {reOpen}");

        protected override void OnOpenEnd(bool reOpen) => Calls.Add($"end {reOpen}");

        protected override void OnDestroyed(Action? onDestroyedAction) => Calls.Add("destroyed");
    }

    internal sealed class ClosesAtOnce : Probe
    {
        protected override void OnOpenStart(bool reOpen) => Close();
    }

    internal sealed class Slider : Popup2Base
    {
        protected override void OnOpenStart(bool reOpen)
        {
        }

        protected override void OnDestroyed(Action? onDestroyedAction)
        {
        }
    }
}
