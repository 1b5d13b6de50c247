namespace Tarsk.Engine.Index;

/// <summary>
/// A look of the heavy face that is drawn so often that its glyphs are baked whole, the drop, the rim and the fill in one
/// sprite, so that each is one quad instead of three. These are the floating numbers' looks, and a label of the heavy
/// face that wears one of them, in its characters, draws the stamps.
/// </summary>
/// <param name="Fill">The text's colour, as 0xRRGGBB.</param>
/// <param name="Rim">The outline's colour.</param>
/// <param name="Drop">How far the rim is repeated downwards, in ems.</param>
sealed record TextStamp(int Fill, int Rim, float Drop)
{
    public const string Characters = "0123456789+-.";

    public static readonly TextStamp[] All =
    [
        new(0xEDE8FF, 0x1B1A2E, 0.08f),
        new(0xFFD23A, 0x7A0C22, 0.08f),
        new(0xFF7B72, 0x1B1A2E, 0.08f),
        new(0x5BDB4B, 0x1B1A2E, 0.08f),
    ];

    public static string Name(string font, int code, int look) => $"{FontEntry.FillName(font, code)}/stamp/{look}";
}
