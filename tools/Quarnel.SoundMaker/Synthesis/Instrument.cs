namespace Quarnel.SoundMaker.Synthesis;

/// <summary>Renders a note of a pitch in hertz. Struck instruments ring out however long the note is held.</summary>
internal delegate float[] Instrument(double pitch, double heldSeconds);
