namespace Kolvane.Engine.Text;

/// <summary>One character as it is drawn, and the index in its text of the character that it stands for.</summary>
internal readonly record struct Glyph(char Form, int Source, bool RunsLeftToRight = false);
