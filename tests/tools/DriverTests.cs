using Plomby.Tools.Drive;

namespace Plomby.Tests.Tools;

[Collection(TestStage.Collection)]
public class DriverTests
{
    [Fact]
    public void ATapFindsTheUncoveredPartOfAButtonAndFailsWhenThereIsNone()
    {
        using var stage = new TestStage();
        var clicks = 0;
        stage.Show(Ui.Fill("Buy", Color.White).Sized(200, 200).With<Button>(button => button.Clicked += () => clicks++));
        var cover = stage.Show(Ui.Fill("Cover", Color.Clear).Sized(150, 200));

        stage.Tap("Buy");
        cover.Stretch();

        Assert.Equal("A tap on 'Buy' goes to 'Cover'", Assert.Throws<DriverException>(() => stage.Tap("Buy")).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheMonkeyStopsAtAFaultAndSaysWhatLedToIt()
    {
        using var stage = new TestStage();
        stage.Show(Ui.Fill("Trap", Color.White).Sized(20, 20)
            .With<Button>(button => button.Clicked += () => throw new("sprung")));
        stage.ExpectFault("sprung");

        Assert.Contains("a tap on 'Trap'", Assert.Throws<DriverException>(() => new Monkey(stage).Play(50)).Message);
    }
}
