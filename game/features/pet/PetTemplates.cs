/*
 * Turns each PetSpecies into a template: All names them by position, Build puts the parts under
 * the Body node, and Part hangs the faces on the one part that carries them. Clips find the nodes
 * by these names. PetFigure.HideAttachments hides the root's children except Body, so whatever
 * should stay visible belongs under it.
 */
namespace Plomby.Game.Features.Pet;

/// <summary>The pets, "FishPrefab_1" and on. Each faces right and has its <see cref="Skeleton"/> on its root.</summary>
public static class PetTemplates
{
    public const string WishClip = "MainFishTalkANi";

    private static readonly Vector2 Sheet = new(200, 160);
    /// <summary>
    /// Each mood needs an eye and a mouth sprite ending in its name, and PetClips.Looking asks for
    /// these same words.
    /// </summary>
    private static readonly string[] Moods = ["happy", "scared", "fierce"];

    public static IEnumerable<Template> All() =>
        PetSpecies.All.Select((pet, index) => new Template($"FishPrefab_{index + 1}", () => Build(pet)));

    private static Node Build(PetSpecies pet) => Ui.Node(pet.Name,
            Ui.Node(PetClips.Body, pet.Parts.Select(part => Part(pet, part))).Scaled(0.85f),
            Labels.Light("TextPro", "help", 44, Hue.Red).At(0, 92).Hidden(),
            Wish().Hidden())
        .Sized(144, 112).Passive().WithSkeleton(PetClips.For(pet));

    /// <summary>
    /// The pivot and the position are the same joint, once as a share and once as an offset, so the
    /// picture keeps its place on the sheet and turns about its joint. The clownfish's tail at (54,
    /// 84) gets pivot (0.27, 0.475) and position (-46, -4).
    /// </summary>
    private static Node Part(PetSpecies pet, PetPart part) =>
        Ui.Image(part.Name, $"{pet.Name}_{part.Name}", part.Name == pet.Face.Part ? Faces(pet) : [])
            .Pivoted(part.X / Sheet.X, 1 - part.Y / Sheet.Y)
            .At(OnSheet(part.X, part.Y));

    private static IEnumerable<Node> Faces(PetSpecies pet) =>
    [
        Face(pet.Face, "", $"{pet.Name}_eye"),
        .. Moods.Select(mood => Face(pet.Face, $"_{mood}", $"pet_eye_{mood}").Hidden()),
        Ui.Icon("sweat", "pet_sweat", 26).At(OnSheet(pet.Face.NearEye.X - 24, pet.Face.NearEye.Y - 18)).Hidden(),
    ];

    /// <summary>The eyes hang from a node at their own height, so that a blink shuts them in place.</summary>
    private static Node Face(PetFace face, string suffix, string eye)
    {
        var (near, far, mouth) = (face.NearEye, face.FarEye, face.Mouth);
        // The sheet counts y downwards and nodes count it upwards, hence near minus far: the
        // clownfish's far eye lies at (27, 1) from the near one.
        var farEye = Ui.Icon("far", eye, far.Size).At(far.X - near.X, near.Y - far.Y);
        return Ui.Node($"face{suffix}",
            Ui.Node($"eyes{suffix}", suffix == "" ? farEye : farEye.Mirrored(), Ui.Icon("near", eye, near.Size))
                .At(OnSheet(near.X, near.Y)),
            Ui.Icon("mouth", $"pet_mouth{suffix}", mouth.Size).At(OnSheet(mouth.X, mouth.Y)));
    }

    /// <summary>The thought of a food, which pops up, stays a while and goes.</summary>
    private static Node Wish() => Ui.Image("fishtalk", "pet_wish", Ui.Icon("feed", "fish_foot_001", 64).At(6, 12))
        .Pivoted(0.15f, 0).At(44, 42)
        .WithClips(Clip.Once(WishClip, 4.5f).Paced()
            .Scale("", (0, 0), (0.35f, 1, Ease.OutBack), (4.2f, 1, Ease.Linear), (4.5f, 0, Ease.InBack))
            .Sway("", 4, cycles: 3));

    private static Vector2 OnSheet(float x, float y) => new(x - Sheet.X / 2, Sheet.Y / 2 - y);
}
