/*
 * Checks that a tap reaches a button only where nothing covers it, and that the monkey names the
 * action behind a fault. The tests run in the stage collection because a second live stage is
 * refused.
 */
using Plomby.Tools.Drive;

namespace Plomby.Tests.Tools;

[Collection(TestStage.Collection)]
public class DriverTests
{
    [Fact]
    public void A_tap_finds_the_uncovered_part_of_a_button_and_fails_when_there_is_none()
    {
        using var stage = new TestStage();
        var clicks = 0;
        stage.Show(Ui.Fill("Buy", Color.White).Sized(200, 200).With<Button>(button => button.Clicked += () => clicks++));
        // The cover is 50 narrower than the button, so part of the button stays open until the
        // cover is stretched.
        var cover = stage.Show(Ui.Fill("Cover", Color.Clear).Sized(150, 200));

        stage.Tap("Buy");
        cover.Stretch();

        Assert.Equal("A tap on 'Buy' goes to 'Cover'", Assert.Throws<DriverException>(() => stage.Tap("Buy")).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_monkey_stops_at_a_fault_and_says_what_led_to_it()
    {
        using var stage = new TestStage();
        stage.Show(Ui.Fill("Trap", Color.White).Sized(20, 20)
            .With<Button>(button => button.Clicked += () => throw new("sprung")));
        // Without this, disposing the stage would fail the test over the logged fault.
        stage.ExpectFault("sprung");

        Assert.Contains("a tap on 'Trap'", Assert.Throws<DriverException>(() => new Monkey(stage).Play(50)).Message);
    }
}
