/*
 * Holds the figures from which PetTemplates builds each pet and PetClips animates it. The position
 * in All decides the template's name: the third entry, the pufferfish, becomes FishPrefab_3, so
 * inserting or reordering entries puts other pets behind existing names. Parts are listed from
 * back to front, and their points are measured on one 200 by 160 sheet from its top left corner. A
 * part's name is also its node's name, the end of its sprite's name and the target for clips.
 * Face.Part must equal one of these names, or no eyes and mouth are made.
 */
namespace Plomby.Game.Features.Pet;

/// <summary>What sets one kind of pet apart: its parts from back to front, its face, its pace and its trick.</summary>
/// <param name="Name">The start of its sprites' names.</param>
/// <param name="Strokes">How many strokes it swims in one round of its calm clip.</param>
/// <param name="Trick">Adds what it does for joy to the first half second of a clip.</param>
public sealed record PetSpecies(string Name, int Strokes, PetFace Face, Func<Clip, Clip> Trick, params PetPart[] Parts)
{
    /// <summary>
    /// The node that holds the parts, named rig, and not the part called body. A trick on Body
    /// moves the whole pet, as the clownfish's full turn does, while one on a part's name moves
    /// that part alone, as with the turtle's flipper. Each trick is back in the rest pose at 0.5 s,
    /// where 360 degrees equals 0, so the happy and skill clips can go on without a jump. The skill
    /// clip adds its own MoveY and Scale on this same node.
    /// </summary>
    private const string Body = PetClips.Body;

    /// <summary>In the order of the pets' ids.</summary>
    public static IReadOnlyList<PetSpecies> All { get; } =
    [
        new("clownfish", Strokes: 5, new PetFace("body", (135, 74, 36), (162, 73, 28), (150, 102, 30)),
            clip => clip.Rotate(Body, (0, 0), (0.5f, 360, Ease.InOutSine)),
            new("tail", 54, 84, Swing: 14),
            new("crest", 106, 50, Swing: 4, Lag: 0.3f),
            new("keel", 103, 124, Swing: 10, Lag: 0.4f),
            new("body", 110, 84),
            new("fin", 104, 100, Swing: 18, Lag: 0.25f)),

        new("turtle", Strokes: 2, new PetFace("head", (147, 64, 33), (173, 63, 26), (162, 89, 28)),
            clip => clip.Rotate("flipper", (0, 0), (0.15f, -70), (0.25f, -35), (0.35f, -70), (0.5f, 0))
                .Rotate("head", (0, 0), (0.25f, 14), (0.5f, 0))
                .Scale("sprout", (0, 1), (0.25f, 1.6f), (0.5f, 1)),
            new("tail", 36, 104, Swing: 10, Lag: 0.4f),
            new("far_flipper", 116, 108, Swing: 16, Lag: 0.5f),
            new("hind_flipper", 54, 108, Swing: 14, Lag: 0.25f),
            new("sprout", 78, 38, Swing: 12, Lag: 0.3f),
            new("body", 82, 84),
            new("head", 128, 88, Swing: 3, Lag: 0.15f),
            new("flipper", 107, 106, Swing: 20)),

        new("pufferfish", Strokes: 7, new PetFace("body", (112, 72, 38), (146, 71, 33), (131, 99, 26)),
            clip => clip.Scale(Body, (0, 1), (0.2f, 1.3f, Ease.OutBack), (0.35f, 1.3f), (0.5f, 1))
                .Scale("spikes", (0, 1), (0.2f, 1.12f), (0.5f, 1)),
            new("tail", 58, 84, Swing: 14),
            new("spikes", 110, 82, Swell: 0.015f),
            new("far_fin", 162, 94, Swing: -18, Lag: 0.25f),
            new("body", 110, 82),
            new("fin", 84, 98, Swing: 20, Lag: 0.25f)),

        new("seahorse", Strokes: 4, new PetFace("head", (100, 43, 31), (122, 41, 23), (110, 65, 19)),
            clip => clip.Turn(Body, (0, 0), (0.5f, 360, Ease.InOutSine)),
            new("fin", 82, 96, Swing: 12, Swell: 0.1f),
            new("tail", 99, 114, Swing: 9, Lag: 0.3f),
            new("body", 100, 94),
            new("crest", 100, 70, Swing: 3, Lag: 0.25f),
            new("head", 100, 70, Swing: 2, Lag: 0.15f)),

        new("whale", Strokes: 2, new PetFace("body", (135, 85, 32), (168, 84, 26), (153, 108, 32)),
            clip => clip.Scale("spout", (0, 1), (0.1f, 0.4f), (0.3f, 1.9f, Ease.OutBack), (0.5f, 1))
                .ScaleY(Body, (0, 1), (0.1f, 0.86f), (0.3f, 1.08f), (0.5f, 1)),
            new("spout", 127, 44, Swing: 4, Swell: 0.14f),
            new("body", 120, 96),
            new("tail", 30, 68, Swing: 8, Lag: 0.2f),
            new("fin", 97, 111, Swing: 16)),

        new("manta", Strokes: 3, new PetFace("body", (96, 70, 32), (128, 70, 30), (113, 95, 30)),
            clip => clip.Rotate(Body, (0, 0), (0.15f, 22), (0.35f, -22), (0.5f, 0))
                .Rotate("wing", (0, 0), (0.15f, -26), (0.35f, 14), (0.5f, 0))
                .Rotate("far_wing", (0, 0), (0.15f, -14), (0.35f, 26), (0.5f, 0)),
            new("tail", 100, 118, Swing: 9, Lag: 0.3f),
            new("far_wing", 126, 82, Swing: -11),
            new("wing", 90, 82, Swing: 11),
            new("horns", 110, 50, Swell: 0.04f, Lag: 0.2f),
            new("body", 110, 82)),
    ];
}
