namespace Plomby.Tools.Sounds.Synthesis;

/// <summary>Renders one note as mono samples. Struck instruments ring out, however long the note is held.</summary>
public delegate float[] Instrument(Pitch pitch, double heldSeconds);
