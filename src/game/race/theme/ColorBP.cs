/// <summary>One step of the colour theme.</summary>
public record struct ColorBP(Colour blockColor, Colour TopColor, Colour BottomColor);
