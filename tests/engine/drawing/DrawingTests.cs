using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing;

[Collection(TestStage.Collection)]
public sealed class DrawingTests : IDisposable
{
    private const string Red = "#ffff0000", Blue = "#ff0000ff", Nothing = "#ff000000";

    private readonly TempFolder _folder = new();
    private readonly SKBitmap _pixels = new(Screen.Width, Screen.Height);

    public void Dispose()
    {
        _folder.Dispose();
        _pixels.Dispose();
    }

    [Fact]
    public void AFlattenedTreeLooksTheSameAndFollowsEveryChange()
    {
        using var stage = new TestStage();
        var squares = Enumerable.Range(0, 9).Select(i => Ui.Fill("Square", Color.Hex(0xff0000)).Sized(40, 40).At(30 * i, 0)).ToList();
        var holder = stage.Show(Ui.Node("Holder", Ui.Node("Crowd", squares).With<Flattened>()));
        (Action Change, string Expected)[] steps =
        [
            (() => { }, Red),
            (() => squares[0].Tinted(Color.Hex(0x0000ff)), Blue),
            (() => squares[0].Active = false, Nothing),
            (() => holder.At(-30, 0), Red),
            (() => squares[1].Destroy(), Nothing),
        ];
        foreach (var (change, expected) in steps)
        {
            change();
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(expected, ColorAt(0, 0)));
        }

        Assert.Same(squares[2], stage.Stage.Input.HitTest(new Vector2(30, 0)));
    }

    [Theory]
    [InlineData(ImageMode.Simple, -70, Red)]
    [InlineData(ImageMode.Sliced, -70, Blue)]
    [InlineData(ImageMode.Sliced, -95, Red)]
    [InlineData(ImageMode.Tiled, -55, Red)]
    [InlineData(ImageMode.Filled, -20, Blue)]
    [InlineData(ImageMode.Filled, 20, Nothing)]
    public void EachModeCoversTheRectangleInItsOwnWay(ImageMode mode, float x, string expected)
    {
        using var stage = new TestStage();
        Flag().With<Image>(image => (image.Mode, image.FillAmount) = (mode, 0.5f));
        Assert.Equal(expected, ColorAt(x, 0));
    }

    [Fact]
    public void AHalfTurnMirrorsAndAClockwiseFillBeginsAtTheTop()
    {
        using var stage = new TestStage();
        var flag = Flag();
        flag.Tilt = new Vector2(0, 180);
        Assert.Equal(Red, ColorAt(80, 0));

        flag.Tilt = default;
        flag.With<Image>(image => (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, FillDirection.Clockwise, 0.25f));
        Assert.Equal([Blue, Nothing, Nothing], [ColorAt(20, 10), ColorAt(20, -10), ColorAt(-20, 10)]);
    }

    [Fact]
    public void TintAndGroupAlphaMultiply()
    {
        using var stage = new TestStage();
        Node.Create("group").Faded(0.5f).Containing(Flag().Tinted(new Color(0.5f, 1, 1)));
        Assert.Equal("#ff400000", ColorAt(-80, 0));
    }

    [Theory]
    [InlineData(false, Blue, Nothing)]
    [InlineData(true, Nothing, Blue)]
    public void ASpriteMaskKeepsOrCutsOutItsShape(bool cutOut, string inside, string outside)
    {
        using var stage = new TestStage();
        var flag = Flag();
        Node.Create("mask").Sized(30, 30).With(new SpriteMask { Sprite = flag.Get<Image>().Sprite, CutOut = cutOut }).Containing(flag);
        Assert.Equal([inside, outside], [ColorAt(0, 0), ColorAt(50, 0)]);
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAFrame()
    {
        using var stage = new TestStage();
        var (flag, hidden) = (Flag(), Flag().Hidden());
        ColorAt(0, 0);

        hidden.At(5, 5);
        flag.At(0, 0);
        stage.Step();
        Assert.False(Stage.Current.NeedsDraw);

        flag.At(1, 0);
        Assert.True(Stage.Current.NeedsDraw);
    }

    [Fact]
    public void ABrokenPictureIsNamedInTheLogAndTheFrameGoesOn()
    {
        using var stage = new TestStage();
        Node.Create("broken").Sized(50, 50).With(new Image { Sprite = SpriteOf("torn", "<svg width='4' height='4'><g") });
        Flag();

        Assert.Equal(Blue, ColorAt(0, 0));
        stage.ExpectFault("torn.svg");
    }

    /// <summary>A 200 by 40 image of a blue square whose left quarter, also its border, is red.</summary>
    private Node Flag() => Node.Create("flag").Sized(200, 40).With(new Image
    {
        Sprite = SpriteOf("flag", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-slice="10 10 10 10">
              <rect width="40" height="40" fill="blue"/><rect width="10" height="40" fill="red"/>
            </svg>
            """),
    });

    private Sprite SpriteOf(string name, string svg)
    {
        var path = Path.Combine(_folder.Path, $"{name}.svg");
        File.WriteAllText(path, svg);
        return Sprite.FromSvgFile(path);
    }

    private string ColorAt(float x, float y)
    {
        using var canvas = new SKCanvas(_pixels);
        var viewport = Viewport.Fit(Screen.Width, Screen.Height);
        canvas.Clear(SKColors.Black);
        Stage.Current.Draw(canvas, viewport);
        var pixel = viewport.ToPixel(new Vector2(x, y));
        return _pixels.GetPixel((int)pixel.X, (int)pixel.Y).ToString();
    }
}
