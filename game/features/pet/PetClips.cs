/*
 * Builds the clips that a pet's skeleton plays. For makes one set per species: Swim moves the
 * parts by the species' own numbers, Looking swaps the face, and Trick adds the species' flourish
 * to the happy and skill clips. The node names used here have to exist in the tree that
 * PetTemplates builds. The skill clip's event is what GamePetHandle waits for to throw the
 * plus-one.
 */
namespace Plomby.Game.Features.Pet;

/// <summary>The clips that every pet has, and their events.</summary>
public static class PetClips
{
    public const string Relax = "fish_relax";
    public const string Play = "fish_relax2";
    public const string Fear = "fish_fear";
    public const string Happy = "fish_happy";

    /// <summary>Rams what is in front of it, raising <see cref="HitEvent"/>.</summary>
    public const string Attack = "fish_attack";

    /// <summary>Throws the extra place, raising an event of the same name.</summary>
    public const string Skill = "petattack_eightpos";

    public const string HitEvent = "hit_stick";

    /// <summary>The node that holds all parts. Clips never move the pet's root, which is the game's to place.</summary>
    public const string Body = "rig";

    /// <summary>
    /// The same stroke count over a shorter clip means a quicker swim: the clownfish's 5 strokes
    /// take 0.72 s each in the 3.6 s calm loop and 0.36 s each in the 1.8 s play loop.
    /// </summary>
    public static Clip[] For(PetSpecies pet) =>
    [
        Clip.Loop(Relax, 3.6f).Paced().Swim(pet, pet.Strokes).Bob(Body, 4, cycles: 2).Sway(Body, 2, cycles: 2, lag: 0.25f)
            .Blink("eyes", at: 0.7f).Blink("eyes", at: 2.9f),

        Clip.Loop(Play, 1.8f).Swim(pet, pet.Strokes, effort: 1.2f).Bob(Body, 6).Sway(Body, 8, lag: 0.25f)
            .Squash(Body, 0.025f, cycles: 2).Blink("eyes", at: 0.5f),

        Clip.Loop(Fear, 1.2f).Swim(pet, 6, effort: 0.5f).Looking("scared").Sway(Body, 2.5f, cycles: 10)
            .Squash(Body, 0.03f, cycles: 2).Blink("eyes_scared", at: 0.8f)
            .Show("sweat").MoveY("sweat", (0, 6), (1.1f, -14, Ease.InQuad)).Fade("sweat", 0, 1, 1, 1, 0),

        Clip.Loop(Attack, 0.8f).Swim(pet, 3, effort: 1.3f).Looking("fierce")
            .MoveX(Body, (0, 0), (0.35f, -34, Ease.OutQuad), (0.48f, 10, Ease.InQuad), (0.8f, 0, Ease.OutQuad))
            .ScaleX(Body, (0, 1), (0.44f, 1.05f), (0.52f, 0.84f), (0.68f, 1.03f), (0.8f, 1))
            .ScaleY(Body, (0, 1), (0.44f, 0.96f), (0.52f, 1.12f), (0.68f, 0.98f), (0.8f, 1))
            .Event(HitEvent, 0.48f),

        pet.Trick(Clip.Once(Happy, 1.2f).Swim(pet, 3, effort: 1.2f).Looking("happy").MoveY(Body, 0, 18, 0, 8, 0, 0)),

        pet.Trick(Clip.Once(Skill, 1).Swim(pet, 3, effort: 1.3f).Looking("happy"))
            .MoveY(Body, (0, 0), (0.1f, -8), (0.4f, 44), (0.8f, -4), (1, 0))
            .Scale(Body, (0, 1), (0.4f, 1.2f), (0.8f, 1))
            .Event(Skill, 0.4f),
    ];

    private static Clip Swim(this Clip clip, PetSpecies pet, int strokes, float effort = 1)
    {
        foreach (var part in pet.Parts)
        {
            // Tested against zero and not for being positive, because a negative swing is used
            // too: the manta's far wing has -11 against the near wing's 11, so the two turn
            // opposite ways.
            if (part.Swing != 0)
                clip.Sway(part.Name, part.Swing * effort, strokes, part.Lag);
            if (part.Swell != 0)
                clip.Pulse(part.Name, part.Swell * effort, strokes, part.Lag);
        }

        return clip;
    }

    /// <summary>
    /// The mood must be one of PetTemplates.Moods, since the mood faces are made from that list.
    /// </summary>
    private static Clip Looking(this Clip clip, string mood) => clip.Hide("face").Show($"face_{mood}");
}
