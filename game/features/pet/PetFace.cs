namespace Plomby.Game.Features.Pet;

/// <summary>Where a pet's eyes and mouth lie on its sheet, and the part that carries them.</summary>
public sealed record PetFace(
    string Part,
    (float X, float Y, float Size) NearEye,
    (float X, float Y, float Size) FarEye,
    (float X, float Y, float Size) Mouth);
