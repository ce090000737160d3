using System.Collections.Immutable;
using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// Every colour of the terminal, in one table with a section per screen family: the shell (login,
/// header, tabs, lobby), the wheel games' tables, the bet cells and input texts that the game scripts
/// tint, and the series of the 4-digit games. A new game family adds its section here and takes what it
/// shares (the gold trim, the light texts) from <see cref="Base"/>.
/// </summary>
public static class Theme
{
    /// <summary>What every family shares.</summary>
    public static class Base
    {
        public static readonly Color Gold = Color.FromBytes(232, 187, 85);
        public static readonly Color White = Color.White;
        public static readonly Color Clear = Color.Clear;
    }

    /// <summary>The shell: night-blue panels, felt-green buttons, gold accents and big light text.</summary>
    public static class Shell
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

        public static readonly Color Gold = Base.Gold;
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

    /// <summary>The wheel games' tables: felt, panels, gold trim, the cells of each bet kind.</summary>
    public static class Wheels
    {
        public static readonly Color Backdrop = Color.FromBytes(10, 14, 20);
        public static readonly Color Felt = Color.FromBytes(14, 74, 46);
        public static readonly Color FeltDark = Color.FromBytes(8, 48, 30);
        public static readonly Color FeltLight = Color.FromBytes(26, 104, 66);
        public static readonly Color Panel = Color.FromBytes(20, 26, 36, 245);
        public static readonly Color PanelLight = Color.FromBytes(34, 44, 60);
        public static readonly Color Bar = Color.FromBytes(12, 16, 24);
        public static readonly Color Gold = Base.Gold;
        public static readonly Color GoldDark = Color.FromBytes(150, 112, 38);
        public static readonly Color GoldPale = Color.FromBytes(255, 228, 150);
        public static readonly Color Ivory = Color.FromBytes(246, 240, 224);
        public static readonly Color Muted = Color.FromBytes(150, 160, 175);

        /// <summary>Cells of the last digits, the two-digit endings and the three-digit numbers.</summary>
        public static readonly Color SingleCell = Color.FromBytes(128, 26, 36);
        public static readonly Color DoubleCell = Color.FromBytes(18, 78, 110);
        public static readonly Color TripleCell = Color.FromBytes(30, 44, 92);
        public static readonly Color LineCell = Color.FromBytes(70, 54, 20);
        public static readonly Color PickCell = Color.FromBytes(88, 38, 104);

        /// <summary>The stake badge of a cell that holds points, and its text.</summary>
        public static readonly Color Stake = Color.FromBytes(242, 196, 64);
        public static readonly Color StakeText = Color.FromBytes(40, 24, 0);
        public static readonly Color Remove = Color.FromBytes(210, 40, 40, 170);
        public static readonly Color WinGlow = Color.FromBytes(255, 236, 120);

        /// <summary>The colours of the hundreds, tens and units in the result list.</summary>
        public static IReadOnlyList<Color> ResultDigits { get; } =
            ImmutableArray.Create(Color.FromBytes(255, 110, 96), Color.FromBytes(110, 200, 255), Color.FromBytes(255, 214, 90));

        public static readonly Color ButtonBlue = Color.FromBytes(38, 84, 150);
        public static readonly Color ButtonGreen = Color.FromBytes(34, 130, 70);
        public static readonly Color ButtonRed = Color.FromBytes(160, 40, 40);
        public static readonly Color ButtonGrey = Color.FromBytes(64, 72, 86);

        /// <summary>The countdown's digits while betting is open, under 15 s and under 5 s.</summary>
        public static readonly Color CountdownOpen = new(0, 1, 0, 1);
    }

    /// <summary>The bet cells and input texts that the game scripts tint as stakes come and go.</summary>
    public static class Cells
    {
        public static readonly Color BetOn = new(0.7271452f, 1f, 0.4386792f, 1f);
        public static readonly Color BetOff = new(1f, 1f, 1f, 1f);
        public static readonly Color BetHighlighted = new(0.4f, 1f, 0.4f, 1f);
        public static readonly Color BetTemp = new(1f, 1f, 0.4f, 1f);
        public static readonly Color Disabled = new(0.7843137f, 0.7843137f, 0.7843137f, 0.5f);
        public static readonly Color SeriesHighlighted = new(0f, 0f, 0f, 1f);
        public static readonly Color SeriesNormal = new(0.1294118f, 0.7098039f, 0.9450981f, 1f);
        public static readonly Color InputHighlightedText = new(1f, 0.9937819f, 0f, 1f);
        public static readonly Color InputNormalText = new(0f, 0f, 0f, 1f);
    }

    /// <summary>The 4-digit games: the colours of their ten series, by series index.</summary>
    public static class FourDigit
    {
        public static IReadOnlyList<Color> Series { get; } = ImmutableArray.Create(new[]
        {
            Color.FromBytes(164, 77, 107),
            Color.FromBytes(101, 115, 110),
            Color.FromBytes(93, 134, 187),
            Color.FromBytes(107, 146, 132),
            Color.FromBytes(184, 118, 138),
            Color.FromBytes(161, 157, 196),
            Color.FromBytes(184, 160, 163),
            Color.FromBytes(163, 174, 167),
            Color.FromBytes(169, 191, 148),
            Color.FromBytes(84, 188, 207),
        });
    }

    /// <summary>The roulette table, its racetrack, chips and result panels.</summary>
    public static class Roulette
    {
        public static readonly Color Felt = Color.FromBytes(12, 84, 52);
        public static readonly Color FeltDark = Color.FromBytes(6, 52, 32);
        public static readonly Color Line = Color.FromBytes(236, 226, 196);
        public static readonly Color Red = Color.FromBytes(178, 24, 32);
        public static readonly Color Black = Color.FromBytes(22, 22, 26);
        public static readonly Color Green = Color.FromBytes(18, 122, 60);
        public static readonly Color Outside = Color.FromBytes(14, 70, 44);
        public static readonly Color Hotspot = Color.FromBytes(255, 255, 255, 0);
        public static readonly Color Hover = Color.FromBytes(255, 236, 150, 70);
        public static readonly Color Racetrack = Color.FromBytes(10, 66, 40);
        public static readonly Color RacetrackGroup = Color.FromBytes(20, 96, 60);
        public static readonly Color Trophy = Color.FromBytes(255, 214, 64);
        public static readonly Color WinGlow = Color.FromBytes(255, 236, 120, 200);
        public static readonly Color ChipText = Color.White;
        public static readonly Color DeleteOverlay = Color.FromBytes(210, 40, 40, 150);
        public static readonly Color Selection = new(0.8f, 0.8f, 0.95f, 1);
        public static readonly Color Hot = Color.FromBytes(236, 96, 40);
        public static readonly Color Cold = Color.FromBytes(70, 150, 230);
        public static readonly Color RowBlue = Color.FromBytes(24, 40, 70);
        public static readonly Color RowCyan = Color.FromBytes(20, 60, 74);
        public static readonly Color RowHighlight = Color.FromBytes(64, 96, 150);

        // The 3D wheel: its woods, metals, pockets and the ball.
        public static readonly Color PocketRed = Color.FromBytes(178, 22, 30);
        public static readonly Color PocketBlack = Color.FromBytes(22, 22, 26);
        public static readonly Color PocketGreen = Color.FromBytes(16, 128, 62);
        public static readonly Color Numeral = Color.FromBytes(244, 238, 222);
        public static readonly Color Fret = Color.FromBytes(222, 190, 112);
        public static readonly Color Brass = Color.FromBytes(214, 170, 84);
        public static readonly Color BrassDark = Color.FromBytes(132, 96, 38);
        public static readonly Color Chrome = Color.FromBytes(214, 218, 226);
        public static readonly Color Wood = Color.FromBytes(104, 52, 24);
        public static readonly Color WoodDark = Color.FromBytes(58, 26, 12);
        public static readonly Color WoodLight = Color.FromBytes(150, 84, 40);
        public static readonly Color Track = Color.FromBytes(46, 30, 20);
        public static readonly Color Cone = Color.FromBytes(120, 62, 28);
        public static readonly Color Ball = Color.FromBytes(250, 250, 246);
        public static readonly Color Backdrop = Color.FromBytes(7, 30, 20);

        /// <summary>The ten chip templates of the spots' stakes, from the odd-stake chip to the multiple of 5000.</summary>
        public static IReadOnlyList<Color> Chips { get; } = ImmutableArray.Create(new[]
        {
            Color.FromBytes(200, 200, 208), Color.FromBytes(236, 196, 40), Color.FromBytes(200, 36, 44), Color.FromBytes(36, 96, 200),
            Color.FromBytes(30, 150, 80), Color.FromBytes(24, 24, 30), Color.FromBytes(130, 60, 180), Color.FromBytes(236, 128, 30),
            Color.FromBytes(20, 160, 170), Color.FromBytes(150, 110, 30),
        });
    }
}
