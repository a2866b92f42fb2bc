/*
 * Builds the egg-opening page and the 3.4 s clip that runs on its PetEgg node. PetEggOpenHandle
 * finds the nodes by name, puts the egg's picture and the pet into them, and plays the clip from
 * the start or, after a tap, from half. The clip's burst event tells the handle that the shell is
 * gone. The handle takes any event of this clip for the burst, so a second event would set off the
 * same reaction.
 */
namespace Plomby.Game.Features.Pet;

/// <summary>The egg that rocks, cracks and bursts, and the pet that jumps out of it.</summary>
public static class PetEggOpenTemplate
{
    public const string Opening = "PetEggClaimAni";

    /// <summary>Just after the clip's middle, where a tap on the egg takes it.</summary>
    private const float Burst = 1.9f;

    private const float EggSize = 340;

    /// <summary>
    /// Burst in here is the style's own count of bits, not the time constant above.
    /// </summary>
    private static readonly ParticleStyle Shell = new("pet_shell_bit")
    {
        Burst = 16,
        Life = (0.8f, 1.2f),
        Size = (40, 76),
        Radius = 70,
        Speed = (420, 760),
        Gravity = 1300,
        Rotation = (0, 360),
        Spin = (-400, 400),
    };

    /// <summary>
    /// A tap jumps to 1.7 s, where the egg stands upright at full size, which leaves 0.2 s of
    /// shaking before the burst at 1.9 s. The pet grows only from then on and is full size at 2.35
    /// s.
    /// </summary>
    private static readonly Clip OpeningClip = Clip.Once(Opening, 3.4f)
        .Scale("Egg", (0, 0), (0.35f, 1, Ease.OutBack), (1.7f, 1, Ease.Linear), (Burst, 1.18f, Ease.InQuad))
        .Rotate("Egg", (0.4f, 0), (0.52f, 9), (0.66f, -9), (0.8f, 0), (1.05f, 0), (1.15f, -13), (1.27f, 13), (1.39f, -10),
            (1.5f, 0), (1.7f, 0), (1.75f, 5), (1.8f, -5), (1.85f, 5), (Burst, 0))
        .Show("Crack", 0.66f).Show("Cracks", 1.27f).Hide("Egg", Burst)
        .Event("burst", Burst).Show("Shell", Burst).Show("Sparkles", Burst)
        .Scale("Rays", (0, 0.45f), (Burst, 0.55f, Ease.Linear), (Burst + 0.3f, 1, Ease.OutCubic))
        .Fade("Flash", (1.7f, 0), (Burst, 1, Ease.InQuad), (Burst + 0.4f, 0, Ease.OutQuad))
        .Scale("Pet", (Burst, 0), (Burst + 0.45f, 1, Ease.OutBack))
        .Scale("Hello", (Burst + 0.2f, 0), (Burst + 0.6f, 1, Ease.OutBack));

    [Template("PetEggOpen")]
    public static Node Build() => Ui.Node("PetEggOpen",
        Ui.Fill("Dim", Palette.Dim.WithAlpha(0.86f)),
        Ui.Node("PetEgg",
            Shine.Rays("Rays", 860),
            Ui.Image("Nest", "pet_nest").At(0, -168).Scaled(1.4f),
            Ui.Icon("Egg", "goods_8001", EggSize,
                Ui.Icon("Crack", "pet_crack_1", EggSize),
                Ui.Icon("Cracks", "pet_crack_2", EggSize)).Pivoted(0.5f, 0.1f).At(0, -150),
            Ui.Node("Pet").Sized(144, 112).At(0, 30).Scaled(2.5f),
            Shine.Sparkles("Sparkles", 480).Hidden(),
            Shine.Glow("Flash", 760, Color.White),
            Ui.Particles("Shell", Shell).Hidden(),
            Labels.Light("Hello", size: 50).OneLine().Sized(640, 80).At(0, -330)).At(0, 10).Passive().WithClips(OpeningClip),
        Ui.Node("Congratulation", Frames.Banner("Banner", "congratulation", Hue.Gold, 640)).At(0, 390).Passive(),
        Labels.Light("continue", "tip_tap_continue").At(0, -450).Pulsing(),
        Buttons.Area("ClickEgg").Sized(440, 480),
        Buttons.Area("Close").Hidden()).Sized(Screen.Width, Screen.Height);
}
