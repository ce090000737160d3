using Engine;

namespace BetTerminal.Art;

/// <summary>
/// The terminal's colours: night-blue panels, felt-green tables, gold accents and big light text.
/// The named bet-cell and input colours of the utility library stay where they are (<c>Tarvik.Colour</c>).
/// </summary>
public static class Palette
{
    public static readonly Color Night = Color.FromBytes(11, 15, 22);
    public static readonly Color NightDeep = Color.FromBytes(6, 9, 14);
    public static readonly Color Panel = Color.FromBytes(22, 29, 41);
    public static readonly Color PanelRaised = Color.FromBytes(32, 41, 57);
    public static readonly Color PanelEdge = Color.FromBytes(62, 76, 99);
    public static readonly Color Header = Color.FromBytes(16, 21, 31);

    public static readonly Color Felt = Color.FromBytes(17, 94, 62);
    public static readonly Color FeltDark = Color.FromBytes(9, 58, 38);
    public static readonly Color FeltLight = Color.FromBytes(34, 128, 84);

    public static readonly Color Gold = Color.FromBytes(232, 186, 86);
    public static readonly Color GoldBright = Color.FromBytes(255, 219, 128);
    public static readonly Color GoldDeep = Color.FromBytes(160, 116, 40);

    public static readonly Color TextLight = Color.FromBytes(238, 241, 246);
    public static readonly Color TextMuted = Color.FromBytes(146, 160, 182);
    public static readonly Color TextDark = Color.FromBytes(20, 24, 32);

    public static readonly Color Field = Color.FromBytes(244, 246, 250);
    public static readonly Color FieldText = Color.FromBytes(24, 30, 42);
    public static readonly Color FieldHint = Color.FromBytes(130, 140, 156);

    public static readonly Color Danger = Color.FromBytes(206, 70, 70);
    public static readonly Color Success = Color.FromBytes(66, 186, 108);
    public static readonly Color Info = Color.FromBytes(82, 156, 228);

    /// <summary>The veil laid over the screen under a modal window.</summary>
    public static readonly Color Veil = new(0.02f, 0.03f, 0.05f, 0.72f);
}
