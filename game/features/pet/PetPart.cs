namespace Plomby.Game.Features.Pet;

/// <summary>One picture of a pet. All parts are drawn in place on the same sheet, so only the joint needs giving.</summary>
/// <param name="Name">The node's name, and the end of the sprite's.</param>
/// <param name="X">The joint's distance from the sheet's left edge.</param>
/// <param name="Y">The joint's distance from the sheet's top edge.</param>
/// <param name="Swing">Degrees to either side in a calm stroke.</param>
/// <param name="Lag">How far the stroke trails behind the others, in strokes.</param>
/// <param name="Swell">The share by which the part grows and shrinks with each stroke.</param>
public sealed record PetPart(string Name, float X, float Y, float Swing = 0, float Lag = 0, float Swell = 0);
