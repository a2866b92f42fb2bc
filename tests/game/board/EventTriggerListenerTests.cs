/*
 * Checks how a node's listener turns pointer input into long presses and selection. The
 * constructor puts a 100 by 100 pad on a test stage and gets the listener for it. The tests then
 * press, tap and let time run, and count the callbacks.
 */
using Plomby.Game.Board.Tiles;

namespace Plomby.Tests.Game.Board;

[Collection(TestStage.Collection)]
public sealed class EventTriggerListenerTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly EventTriggerListener _listener;

    public EventTriggerListenerTests() =>
        _listener = EventTriggerListener.Get(_stage.Show(Ui.Node("Page", Ui.Image("Pad", "glow").Sized(100, 100))).Child("Pad"));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_long_press_repeats_after_a_second_even_while_clicks_are_off()
    {
        int clicks = 0, repeats = 0;
        (_listener.isCanClick, _listener.onClick, _listener.onPress) = (false, _ => clicks++, _ => repeats++);

        _stage.Stage.Input.Press(Vector2.Zero);
        _stage.Wait(0.95f);
        Assert.Equal(0, repeats);

        _stage.Wait(0.25f);
        _stage.Stage.Input.Release(Vector2.Zero);
        // The count is read a second after the release, so repeats that went on would push it past
        // 10.
        _stage.Wait(1);
        Assert.InRange(repeats, 5, 10);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_selects_the_node_until_one_lands_elsewhere()
    {
        int selections = 0, frames = 0;
        (_listener.onSelect, _listener.onUpdateSelect) = (_ => selections++, _ => frames++);
        _stage.Tap(0, 0);
        _stage.Tap(0, 0);
        // The taps may have counted frames already, so the count starts afresh. The second tap
        // adds no selection, as the node is still selected.
        frames = 0;
        _stage.Step(3);
        Assert.Equal((1, 3), (selections, frames));

        _stage.Tap(300, 0);
        frames = 0;
        _stage.Step(3);
        Assert.Equal(0, frames);
    }
}
