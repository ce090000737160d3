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
        public static readonly Color Black = Color.Black;
        /// <summary>The shadows under panels and balls: black, its alpha set where it is laid.</summary>
        public static readonly Color Shadow = Color.Black;
        /// <summary>A won number or a credited change in a history or report list.</summary>
        public static readonly Color Won = new(1, 0, 0, 1);
        /// <summary>The on and off lamps of the history's lists.</summary>
        public static readonly Color On = new(0, 1, 0, 1);
        public static readonly Color Off = new(1, 0, 0, 1);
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
        /// <summary>What the lobby lays under its open window.</summary>
        public static readonly Color LobbyBlocker = new(0, 0, 0, 0.25f);
        /// <summary>The emblem keeps the colours it is drawn in.</summary>
        public static readonly Color Emblem = Color.White;
        /// <summary>The count of the advance draws taken.</summary>
        public static readonly Color Badge = Color.FromBytes(235, 0, 61);
        /// <summary>A ticket of the reprint list that can no longer be reprinted, and its text.</summary>
        public static readonly Color ReprintInactive = new(0.7699359f, 0.7735849f, 0.770556f, 1.0f);
        public static readonly Color ReprintInactiveText = Color.FromBytes(70, 74, 82);
        /// <summary>The host label while the terminal talks to the production server.</summary>
        public static readonly Color ProductionHost = new(0, 1, 0, 1);
    }

    /// <summary>
    /// The tints a button or field lays over its picture as it is hovered, pressed, chosen or off: each
    /// kind of button has its own, lighter or darker.
    /// </summary>
    public static class Tints
    {
        public static readonly ColorBlock Button = new(Color.White, new Color(1.18f, 1.18f, 1.18f), new Color(0.8f, 0.8f, 0.8f), Color.White,
            new Color(0.55f, 0.55f, 0.55f, 0.6f));
        public static readonly ColorBlock Toggle = new(Color.White, new Color(1.1f, 1.1f, 1.1f), new Color(0.85f, 0.85f, 0.85f), Color.White, new Color(0.6f, 0.6f, 0.6f));
        public static readonly ColorBlock ShellButton = new(Color.White, new Color(1.08f, 1.08f, 1.08f), new Color(0.8f, 0.8f, 0.8f),
            Color.White, new Color(0.55f, 0.55f, 0.55f, 0.6f));
        public static readonly ColorBlock ShellField = new(Color.White, new Color(0.97f, 0.98f, 1f), new Color(0.9f, 0.92f, 0.96f),
            new Color(1f, 0.97f, 0.88f), new Color(0.7f, 0.7f, 0.7f, 0.7f));
        public static readonly ColorBlock Tab = new(Color.White, new Color(1.15f, 1.15f, 1.15f), new Color(0.8f, 0.8f, 0.8f), Color.White, new Color(0.5f, 0.5f, 0.5f));
        public static readonly ColorBlock ReportButton = new(Color.White, new Color(1.1f, 1.1f, 1.1f), new Color(0.8f, 0.8f, 0.8f), Color.White, new Color(0.5f, 0.5f, 0.5f, 0.55f));
        /// <summary>The wheel boards' play button: lit while it sells, <see cref="Wheels.PlayOff"/> while it is off.</summary>
        public static readonly ColorBlock Play = new(Color.White, new Color(1.12f, 1.12f, 1.12f), new Color(0.82f, 0.82f, 0.82f), Color.White,
            Wheels.PlayOff);
    }

    /// <summary>The reports: their lists, windows, the slip's paper and the date picker.</summary>
    public static class Reports
    {
        public static readonly Color RowLine = new(1, 1, 1, 0.07f);
        public static readonly Color HeadFill = new(1, 1, 1, 0.06f);
        public static readonly Color ListFill = new(0, 0, 0, 0.22f);
        /// <summary>A cell or row drawn by its children only.</summary>
        public static readonly Color Hidden = new(1, 1, 1, 0);
        public static readonly Color Veil = Shell.Veil.WithAlpha(0.55f);
        public static readonly Color VeilLight = Shell.Veil.WithAlpha(0.5f);
        public static readonly Color TotalBar = Shell.Gold.WithAlpha(0.10f);
        public static readonly Color Paper = new(0.97f, 0.96f, 0.92f, 1);
        public static readonly Color Day = Shell.Info.WithAlpha(0.16f);
        public static readonly Color Disabled = new(0.55f, 0.56f, 0.58f, 0.30f);
        public static readonly Color FourDigit = new(0, 0, 1, 1);
        public static readonly Color DayText = new(0.12f, 0.14f, 0.18f, 1);
        public static readonly Color TextDisabled = new(0.62f, 0.64f, 0.68f, 1);
        public static readonly Color DaySelectedText = Color.White;
        public static readonly Color DaySelected = new(0.85f, 0.62f, 0.12f, 1);
    }

    /// <summary>The shared board round: the countdown's digits while betting is open, under 15 s and under 5 s.</summary>
    public static class Board
    {
        public static readonly Color CountdownRed = new(1, 0, 0, 1);
        public static readonly Color CountdownYellow = new(1, 0.92156863f, 0.015686275f, 1);
        public static readonly Color CountdownGreen = new(0, 1, 0, 1);
        public static readonly Color CountdownWhite = Base.White;
        public static readonly Color CountdownBlack = Base.Black;

        /// <summary>The play-scheme panel: a chip's plate, and the lamp of a chip switched on.</summary>
        public static readonly Color SchemeOff = Color.FromBytes(30, 38, 52);
        public static readonly Color SchemeOn = Color.FromBytes(66, 186, 108);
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

        /// <summary>The play button's tint while it does not sell.</summary>
        public static readonly Color PlayOff = new(0.42f, 0.42f, 0.42f, 0.85f);

        /// <summary>The caption of a stake-panel toggle, on and off.</summary>
        public static readonly Color ToggleTextOn = Color.White;
        public static readonly Color ToggleTextOff = Color.Black;

        /// <summary>The big-win banner's stars at rest and lit: body and light.</summary>
        public static readonly Color StarResting = Color.FromBytes(196, 30, 40);
        public static readonly Color StarRestingLight = Color.FromBytes(255, 120, 110);
        public static readonly Color StarLit = Color.FromBytes(255, 252, 236);
        public static readonly Color StarLitLight = Color.FromBytes(255, 230, 140);

        /// <summary>The three wheels of the three-digit games: the two colours of their cells and the accent.</summary>
        public static IReadOnlyList<(Color A, Color B, Color Accent)> WheelLooks { get; } = ImmutableArray.Create(
            (Color.FromBytes(150, 24, 36), Color.FromBytes(26, 18, 24), Color.FromBytes(226, 92, 80)),
            (Color.FromBytes(20, 82, 150), Color.FromBytes(16, 24, 40), Color.FromBytes(92, 170, 240)),
            (Color.FromBytes(176, 124, 18), Color.FromBytes(34, 26, 10), Color.FromBytes(240, 200, 90)));

        /// <summary>The jackpot sphere: a body and its light spot per multiplier (x1 to x4), the neutral ball, the trim.</summary>
        public static class Jackpot
        {
            public static readonly Color Body1 = Color.FromBytes(40, 92, 200);
            public static readonly Color Light1 = Color.FromBytes(150, 200, 255);
            public static readonly Color Body2 = Color.FromBytes(22, 150, 86);
            public static readonly Color Light2 = Color.FromBytes(140, 240, 170);
            public static readonly Color Body3 = Color.FromBytes(226, 150, 20);
            public static readonly Color Light3 = Color.FromBytes(255, 230, 140);
            public static readonly Color Body4 = Color.FromBytes(200, 30, 60);
            public static readonly Color Light4 = Color.FromBytes(255, 150, 170);
            public static readonly Color NeutralBody = Color.FromBytes(70, 76, 88);
            public static readonly Color NeutralLight = Color.FromBytes(170, 176, 190);
            public static readonly Color NeutralInk = Color.FromBytes(220, 224, 232);
            public static readonly Color Ink = Color.White;
            public static readonly Color InkOnGold = Color.FromBytes(60, 30, 0);
            public static readonly Color Rim = Base.Gold;
            public static readonly Color Edge = Color.FromBytes(255, 228, 150);
            public static readonly Color Shadow = new(0, 0, 0, 0.4f);
            public static readonly Color Glint = new(1, 1, 1, 0.75f);
            public static readonly Color TextShadow = new(0, 0, 0, 0.45f);
        }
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

    /// <summary>The single-digit wheel games: each table's own felt, wheel and cells, and the ten pictures.</summary>
    public static class Digits
    {
        /// <summary>The shadow ring around a wheel.</summary>
        public static readonly Color Halo = Color.FromBytes(0, 0, 0, 90);

        /// <summary>A family button that is on: its colour lit up.</summary>
        public static Color Lit(Color c) =>
            new(MathF.Min(1, c.R * 1.6f + 0.15f), MathF.Min(1, c.G * 1.6f + 0.1f), MathF.Min(1, c.B * 1.6f + 0.15f), 1);

        // The single-target table.
        public static readonly Color Ruby = Color.FromBytes(104, 16, 30);
        public static readonly Color RubyDark = Color.FromBytes(58, 8, 18);
        public static readonly Color RubyLight = Color.FromBytes(150, 34, 50);
        public static readonly Color RubyWheel = Color.FromBytes(170, 22, 40);
        public static readonly Color RubyWheelDark = Color.FromBytes(24, 16, 20);
        public static readonly Color RubyOddCell = Color.FromBytes(30, 20, 26);

        // The single-target jackpot table.
        public static readonly Color Emerald = Color.FromBytes(10, 78, 60);
        public static readonly Color EmeraldDark = Color.FromBytes(4, 40, 32);
        public static readonly Color Violet = Color.FromBytes(90, 30, 120);
        public static readonly Color EmeraldWatermark = Color.FromBytes(30, 120, 92);
        public static readonly Color EmeraldWheel = Color.FromBytes(18, 130, 90);
        public static readonly Color EmeraldWheelDark = Color.FromBytes(14, 24, 22);
        public static readonly Color EmeraldCell = Color.FromBytes(16, 110, 80);
        public static readonly Color EmeraldDigitCell = Color.FromBytes(20, 30, 34);
        public static readonly Color SingleMask = new(0, 0, 0, 0.3f);

        /// <summary>The jackpot multipliers x1 to x4.</summary>
        public static IReadOnlyList<Color> Multipliers { get; } = ImmutableArray.Create(
            Color.FromBytes(80, 140, 240), Color.FromBytes(40, 190, 110), Color.FromBytes(240, 170, 40), Color.FromBytes(230, 60, 90));

        // The double jackpot table.
        public static readonly Color Navy = Color.FromBytes(12, 28, 66);
        public static readonly Color NavyDark = Color.FromBytes(6, 14, 36);
        public static readonly Color NavyLight = Color.FromBytes(40, 70, 140);
        public static readonly Color NavyCell = Color.FromBytes(24, 44, 96);
        public static readonly Color Teal = Color.FromBytes(14, 110, 120);
        public static readonly Color Plum = Color.FromBytes(96, 34, 110);
        public static readonly Color CutCell = Color.FromBytes(70, 40, 100);
        public static readonly Color OuterWheel = Color.FromBytes(26, 60, 150);
        public static readonly Color OuterWheelDark = Color.FromBytes(10, 16, 34);
        public static readonly Color InnerWheelDark = Color.FromBytes(8, 30, 34);
        public static readonly Color SecondDigit = Color.FromBytes(120, 230, 230);
        public static readonly Color FirstDigitCell = Color.FromBytes(150, 100, 20);
        public static readonly Color DoubleMask = new(0, 0, 0, 0.35f);

        /// <summary>The ten pictures' tiles by digit, their ink, edge, shade and the sun's core.</summary>
        public static IReadOnlyList<Color> PictureTiles { get; } = ImmutableArray.Create(
            Color.FromBytes(236, 128, 20), Color.FromBytes(40, 52, 120), Color.FromBytes(120, 40, 150), Color.FromBytes(196, 30, 64),
            Color.FromBytes(20, 130, 170), Color.FromBytes(200, 70, 150), Color.FromBytes(150, 100, 14), Color.FromBytes(60, 60, 72),
            Color.FromBytes(20, 120, 60), Color.FromBytes(24, 90, 190));
        public static readonly Color PictureInk = Color.FromBytes(255, 244, 214);
        public static readonly Color PictureEdge = Color.FromBytes(255, 228, 150);
        public static readonly Color PictureShade = new(0, 0, 0, 0.25f);
        public static readonly Color PictureSunCore = Color.FromBytes(255, 200, 40);
    }

    /// <summary>The number tables: Pick 3's dense light entry grid on a slate desk, the joker's cards and the up-down game's dice.</summary>
    public static class NumberTable
    {
        public static readonly Color SuitRed = new(0.80f, 0.08f, 0.10f, 1);
        public static readonly Color SuitBlack = new(0.08f, 0.08f, 0.10f, 1);
        public static readonly Color CardFace = new(0.98f, 0.97f, 0.93f, 1);
        public static readonly Color CardEdge = new(0.35f, 0.35f, 0.38f, 1);
        public static readonly Color DieFace = new(0.97f, 0.97f, 0.97f, 1);
        public static readonly Color DieEdge = new(0.3f, 0.3f, 0.3f, 1);
        public static readonly Color Pip = new(0.1f, 0.1f, 0.1f, 1);
        /// <summary>The dice total over seven, under seven and seven, and its text.</summary>
        public static readonly Color TotalUp = new(0.1f, 0.55f, 0.25f, 1);
        public static readonly Color TotalDown = new(0.75f, 0.15f, 0.15f, 1);
        public static readonly Color TotalSeven = new(0.15f, 0.3f, 0.75f, 1);
        public static readonly Color TotalText = Color.White;

        public static readonly Color Desk = Color.FromBytes(24, 32, 46);
        public static readonly Color Panel = Color.FromBytes(34, 46, 66);
        public static readonly Color PanelEdge = Color.FromBytes(70, 92, 126);
        public static readonly Color Header = Color.FromBytes(16, 22, 34);
        public static readonly Color Text = Color.FromBytes(236, 240, 246);
        public static readonly Color Muted = Color.FromBytes(150, 164, 186);
        public static readonly Color Accent = Base.Gold;
        public static readonly Color CellText = Color.FromBytes(18, 24, 36);
        public static readonly Color CellNumber = Color.FromBytes(120, 130, 148);
        public static readonly Color LineInput = Color.FromBytes(255, 236, 170);
        public static readonly Color Tab = Color.FromBytes(52, 68, 96);
        public static readonly Color TabOn = Color.FromBytes(232, 187, 85);
        public static readonly Color Series = Color.FromBytes(33, 181, 241);
        public static readonly Color SeriesOn = Color.FromBytes(255, 214, 90);
        public static readonly Color Multi = Color.FromBytes(70, 84, 110);
        public static readonly Color MultiOn = Color.FromBytes(120, 220, 140);
        /// <summary>The dot on a series or tab that holds quantities.</summary>
        public static readonly Color BetMark = Color.FromBytes(230, 60, 80);
        public static readonly Color Buy = Color.FromBytes(34, 140, 72);
        public static readonly Color Clear = Color.FromBytes(168, 52, 52);
        public static readonly Color Action = Color.FromBytes(48, 92, 160);
        public static readonly Color Quiet = Color.FromBytes(70, 80, 98);
        public static readonly Color Key = Color.FromBytes(58, 72, 98);
        public static readonly Color Slot = Color.FromBytes(20, 28, 42);
        public static readonly Color Veil = new(0.02f, 0.03f, 0.06f, 0.45f);

        // The Joker and Up/Down tables: the felt, the card boxes and line buttons without and with a
        // stake, the chosen chip's ring, the dice tray.
        public static readonly Color Felt = Color.FromBytes(18, 92, 58);
        public static readonly Color FeltEdge = Color.FromBytes(196, 160, 72);
        public static readonly Color CardBoxOff = Color.FromBytes(250, 248, 240);
        public static readonly Color CardBoxOn = Color.FromBytes(255, 226, 120);
        public static readonly Color LineOff = Color.FromBytes(28, 70, 48);
        public static readonly Color LineOn = Color.FromBytes(196, 150, 40);
        public static readonly Color StakeText = Color.FromBytes(20, 20, 24);
        public static readonly Color ChipRing = Color.FromBytes(255, 236, 150);
        public static readonly Color BoxOff = Color.FromBytes(26, 82, 56);
        public static readonly Color BoxWin = Color.FromBytes(255, 214, 90);
        public static readonly Color Tray = Color.FromBytes(60, 34, 18);
        public static readonly Color TrayFelt = Color.FromBytes(20, 70, 44);
        public static readonly Color DieShadow = new(0, 0, 0, 0.35f);
        /// <summary>A picture drawn as its sprite draws it (no tint).</summary>
        public static readonly Color Picture = Color.White;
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

        /// <summary>The skill game's page tabs: a page without quantities, and one holding some (its lamp lit).</summary>
        public static readonly Color SkillPage = Color.FromBytes(52, 68, 96);
        public static readonly Color SkillPageEdge = Color.FromBytes(88, 108, 140);
        public static readonly Color SkillPageHeld = Color.FromBytes(46, 122, 92);
        public static readonly Color SkillPageHeldEdge = Color.FromBytes(232, 187, 85);
        public static readonly Color SkillPageLamp = Color.FromBytes(255, 214, 90);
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

    /// <summary>The Keno board, its drawn balls and its cart.</summary>
    public static class Keno
    {
        public static readonly Color Backdrop = Color.FromBytes(14, 22, 44);
        public static readonly Color Board = Color.FromBytes(22, 34, 66);
        public static readonly Color Number = Color.FromBytes(236, 240, 250);
        public static readonly Color NumberText = Color.FromBytes(24, 32, 56);
        // Picked and drawn as the board has always tinted them: a red pick, a green draw.
        public static readonly Color Picked = new(1, 0.263f, 0.263f, 1);
        public static readonly Color Drawn = new(0.263f, 1, 0.329f, 1);
        public static readonly Color Hit = Color.FromBytes(255, 206, 40);
        public static readonly Color Ball = Color.FromBytes(250, 214, 60);
        public static readonly Color BallRim = Color.FromBytes(170, 110, 20);
        public static readonly Color BallEmpty = Color.FromBytes(40, 54, 92);
        public static readonly Color BallText = Color.FromBytes(30, 24, 10);
        public static readonly Color CartRow = Color.FromBytes(30, 46, 86);
        public static readonly Color PayHead = Color.FromBytes(44, 64, 116);
        public static readonly Color PayWindow = Color.FromBytes(18, 26, 50);

        // The draw's drum, its tube and its balls.
        public static readonly Color DrumBack = Color.FromBytes(20, 36, 74, 235);
        public static readonly Color DrumRim = Color.FromBytes(212, 170, 70);
        public static readonly Color DrumStand = Color.FromBytes(120, 86, 34);
        public static readonly Color DrumPaddle = Color.FromBytes(190, 200, 226);
        public static readonly Color DrumHub = Color.FromBytes(212, 170, 70);
        public static readonly Color Glass = Color.FromBytes(150, 190, 255, 38);
        public static readonly Color GlassEdge = Color.FromBytes(190, 215, 255, 150);
        public static readonly Color GlassShine = Color.FromBytes(255, 255, 255, 150);
        public static readonly Color BallShine = Color.FromBytes(255, 255, 255);
        public static readonly Color BallShadow = Color.FromBytes(0, 0, 0, 90);
        public static readonly Color BallFace = Color.FromBytes(252, 250, 244);
        public static readonly Color Socket = Color.FromBytes(14, 22, 44);
        public static readonly Color SocketRim = Color.FromBytes(70, 90, 140);
        public static readonly Color Rack = Color.FromBytes(16, 26, 52);

        /// <summary>The balls' paint, one colour for each ten numbers.</summary>
        public static readonly Color[] BallColours =
        [
            Color.FromBytes(226, 58, 52), Color.FromBytes(250, 160, 30), Color.FromBytes(246, 210, 40), Color.FromBytes(70, 186, 84),
            Color.FromBytes(40, 170, 200), Color.FromBytes(60, 110, 226), Color.FromBytes(150, 84, 210), Color.FromBytes(226, 80, 160),
        ];
    }

    /// <summary>The Three Dice table: a deep red felt, its boxes by kind, the dice and their tray.</summary>
    public static class ThreeDice
    {
        public static readonly Color Backdrop = Color.FromBytes(18, 10, 12);
        public static readonly Color Felt = Color.FromBytes(92, 18, 26);
        public static readonly Color FeltRim = Color.FromBytes(60, 10, 16);
        public static readonly Color Tray = Color.FromBytes(20, 74, 52);
        public static readonly Color TrayRim = Color.FromBytes(120, 84, 30);
        public static readonly Color BoxEdge = Color.FromBytes(232, 187, 85, 200);
        public static readonly Color Box = Color.FromBytes(120, 26, 34);
        public static readonly Color BoxTriple = Color.FromBytes(70, 24, 90);
        public static readonly Color BoxDouble = Color.FromBytes(24, 62, 110);
        public static readonly Color BoxTotal = Color.FromBytes(110, 30, 38);
        public static readonly Color BoxPair = Color.FromBytes(36, 80, 60);
        public static readonly Color BoxFace = Color.FromBytes(140, 92, 24);
        public static readonly Color BoxWon = Color.FromBytes(255, 214, 60, 110);
        public static readonly Color BoxRemove = Color.FromBytes(220, 40, 40, 120);
        public static readonly Color DieBody = Color.FromBytes(248, 244, 234);
        public static readonly Color DieEdge = Color.FromBytes(150, 140, 120, 160);
        public static readonly Color Pip = Color.FromBytes(26, 26, 34);
        public static readonly Color PipRed = Color.FromBytes(200, 24, 36);
        public static readonly Color StripRow = Color.FromBytes(50, 14, 20);
        public static readonly Color Pay = Color.FromBytes(255, 228, 150);
    }

    /// <summary>The dice thrown in 3D (Three Dice, Up/Down): the dice, their pips and shadows, what the tray's view shows round the tray.</summary>
    public static class Dice
    {
        public static readonly Color Body = Color.FromBytes(246, 242, 230);
        public static readonly Color Pip = Color.FromBytes(22, 22, 30);
        public static readonly Color PipRim = Color.FromBytes(64, 62, 68);
        public static readonly Color PipRed = Color.FromBytes(196, 20, 32);
        public static readonly Color PipRedRim = Color.FromBytes(140, 40, 46);
        public static readonly Color Shadow = Color.FromBytes(0, 0, 0);
        public static readonly Color Backdrop = Color.FromBytes(16, 10, 8);
        /// <summary>What the light adds to the rim's top edge.</summary>
        public static readonly Color RimLight = Color.FromBytes(255, 240, 210);
        /// <summary>A tint that leaves a mesh's own colours as they are.</summary>
        public static readonly Color Untinted = Color.FromBytes(255, 255, 255);
    }

    /// <summary>The horse race: the betting screen's panels, the ten jerseys, and the track built in code.</summary>
    public static class Derby
    {
        public static readonly Color Backdrop = Color.FromBytes(12, 30, 22);
        public static readonly Color Panel = Color.FromBytes(20, 44, 32, 245);
        public static readonly Color PanelDark = Color.FromBytes(10, 24, 18);
        public static readonly Color RowCaption = Color.FromBytes(236, 214, 150);
        public static readonly Color HorseOff = Color.FromBytes(44, 70, 56);
        public static readonly Color HorseOn = Color.FromBytes(250, 206, 64);
        public static readonly Color Cell = Color.FromBytes(236, 240, 232);
        public static readonly Color CellText = Color.FromBytes(20, 30, 24);
        public static readonly Color CellLabel = Color.FromBytes(190, 214, 196);
        public static readonly Color FillCell = Color.FromBytes(255, 236, 170);
        public static readonly Color CartRow = Color.FromBytes(28, 60, 44);
        public static readonly Color SchemeOff = Color.FromBytes(54, 84, 66);
        public static readonly Color SchemeOn = Color.FromBytes(250, 206, 64);
        public static readonly Color DetailWon = new(1, 0, 0, 1);
        public static readonly Color DetailRow = Color.FromBytes(32, 52, 42);
        /// <summary>A history row whose ticket the draw's result wins.</summary>
        public static readonly Color HistoryWon = Color.FromBytes(250, 206, 64, 70);

        /// <summary>The jerseys by horse number (0 is "Z"), and at 10 the blank of a place without a horse.</summary>
        public static readonly Color[] JerseyColours =
        [
            Color.FromBytes(30, 30, 30),
            Color.FromBytes(220, 40, 40),
            Color.FromBytes(240, 240, 240),
            Color.FromBytes(40, 90, 220),
            Color.FromBytes(250, 210, 40),
            Color.FromBytes(30, 150, 70),
            Color.FromBytes(240, 130, 30),
            Color.FromBytes(240, 120, 180),
            Color.FromBytes(60, 200, 220),
            Color.FromBytes(140, 60, 180),
            Color.FromBytes(90, 100, 96, 120),
        ];

        /// <summary>The number on each jersey, readable on its colour.</summary>
        public static readonly Color[] JerseyText =
        [
            Color.FromBytes(250, 220, 80), Base.White, Base.Black, Base.White, Base.Black,
            Base.White, Base.Black, Base.Black, Base.Black, Base.White, Base.White,
        ];

        public static readonly Color Sky = Color.FromBytes(120, 176, 226);
        public static readonly Color Grass = Color.FromBytes(46, 120, 54);
        public static readonly Color GrassDark = Color.FromBytes(36, 100, 44);
        public static readonly Color Dirt = Color.FromBytes(170, 122, 76);
        public static readonly Color DirtDark = Color.FromBytes(140, 98, 60);
        public static readonly Color Rail = Color.FromBytes(245, 245, 240);
        public static readonly Color Gate = Color.FromBytes(60, 110, 190);
        public static readonly Color GateDoor = Color.FromBytes(220, 226, 236);
        public static readonly Color Stand = Color.FromBytes(130, 134, 146);
        public static readonly Color Roof = Color.FromBytes(170, 40, 40);
        public static readonly Color Crowd = Color.FromBytes(90, 70, 110);
        public static readonly Color FinishPost = Color.FromBytes(230, 30, 30);
        public static readonly Color Coat = Color.FromBytes(120, 72, 40);
        public static readonly Color CoatDark = Color.FromBytes(70, 42, 24);
        public static readonly Color Skin = Color.FromBytes(230, 190, 150);
        public static readonly Color Strip = Color.FromBytes(8, 16, 12, 200);
        public static readonly Color Banner = Color.FromBytes(12, 20, 16, 220);
        public static readonly Color Badge = Color.FromBytes(250, 206, 64);
        /// <summary>The dust the hoofs kick up, lighter than the dirt it comes from; its alpha is a fresh puff's.</summary>
        public static readonly Color Dust = Color.FromBytes(226, 204, 166, 120);
        public static readonly Color TipBack = Color.FromBytes(250, 226, 150);
    }

    /// <summary>The scratch card: a plum table, the silver cover, the gold prize card under it.</summary>
    public static class ScratchCard
    {
        public static readonly Color Backdrop = Color.FromBytes(20, 12, 30);
        public static readonly Color Table = Color.FromBytes(46, 22, 64);
        public static readonly Color TableEdge = Color.FromBytes(92, 52, 120);
        public static readonly Color Panel = Color.FromBytes(30, 18, 44);
        public static readonly Color PanelRow = Color.FromBytes(40, 26, 58);
        public static readonly Color Gold = Base.Gold;
        public static readonly Color GoldPale = Color.FromBytes(250, 226, 160);
        public static readonly Color Text = Color.FromBytes(240, 234, 248);
        public static readonly Color Muted = Color.FromBytes(170, 152, 190);
        public static readonly Color TextDark = Color.FromBytes(30, 20, 36);
        public static readonly Color PriceOff = Color.FromBytes(70, 48, 92);
        public static readonly Color PriceOn = Color.FromBytes(232, 187, 85);
        public static readonly Color LotteryOff = Color.FromBytes(58, 40, 80);
        public static readonly Color LotteryOn = Color.FromBytes(120, 196, 150);
        public static readonly Color Buy = Color.FromBytes(40, 150, 90);
        public static readonly Color ButtonGrey = Color.FromBytes(84, 78, 100);
        public static readonly Color ButtonRed = Color.FromBytes(170, 50, 60);
        public static readonly Color WinningNumber = Color.FromBytes(200, 40, 40);

        /// <summary>The cover: silver with a darker foil stripe, and the brush writes it clear.</summary>
        public static readonly Color Cover = Color.FromBytes(176, 180, 190);
        public static readonly Color CoverStripe = Color.FromBytes(146, 150, 162);
        public static readonly Color CoverMark = Color.FromBytes(120, 124, 138);
        public static readonly Color Brush = Color.Clear;

        /// <summary>The picture under the cover: a warm gold card with a red star pattern.</summary>
        public static readonly Color PrizeCard = Color.FromBytes(252, 214, 110);
        public static readonly Color PrizeCardDeep = Color.FromBytes(236, 176, 60);
        public static readonly Color PrizeStar = Color.FromBytes(214, 72, 56);

        /// <summary>The lottery pictures behind the cover, by the lottery's place among the prices.</summary>
        public static IReadOnlyList<Color> Lotteries { get; } = ImmutableArray.Create(new[]
        {
            Color.FromBytes(84, 36, 120),
            Color.FromBytes(22, 92, 120),
            Color.FromBytes(130, 40, 60),
            Color.FromBytes(40, 104, 60),
            Color.FromBytes(140, 90, 24),
        });
    }

    /// <summary>The card tables: their felt in both looks, the cards drawn in code, the bet spots and the winners' tints.</summary>
    /// <summary>The Matka board: a scheme's buttons, the group buttons, the badge, the reels and the win window.</summary>
    public static class Matka
    {
        public static readonly Color Table = Color.FromBytes(46, 18, 30);
        public static readonly Color Tab = Color.FromBytes(96, 70, 84);
        public static readonly Color TabOn = Color.FromBytes(255, 214, 90);
        public static readonly Color Akda = Color.FromBytes(128, 26, 36);
        public static readonly Color SP = Color.FromBytes(30, 70, 120);
        public static readonly Color DP = Color.FromBytes(26, 96, 70);
        public static readonly Color Triple = Color.FromBytes(104, 48, 120);
        public static readonly Color Group = Color.FromBytes(84, 62, 22);
        /// <summary>The stake badge (yellow, red in delete mode) and its text.</summary>
        public static readonly Color Badge = new(1, 235 / 255f, 4 / 255f, 1);
        public static readonly Color BadgeDeleting = new(1, 0, 0, 1);
        public static readonly Color BadgeText = Color.FromBytes(40, 24, 0);
        public static readonly Color Won = Color.FromBytes(255, 226, 110, 150);
        public static readonly Color Delete = Color.FromBytes(210, 40, 40);
        public static readonly Color Reel = Color.FromBytes(250, 246, 232);
        public static readonly Color ReelDigit = Color.FromBytes(120, 14, 24);
        public static readonly Color AkdaBox = Color.FromBytes(20, 26, 36);
        public static readonly Color WinWindow = Color.FromBytes(60, 10, 20, 240);
        /// <summary>The drum's shading at a reel window's top and bottom edges.</summary>
        public static readonly Color ReelShade = Color.FromBytes(60, 30, 20, 70);
        /// <summary>The win window's lamp rim and its lamps, at rest and lit.</summary>
        public static readonly Color LampRim = Color.FromBytes(84, 50, 12);
        public static readonly Color LampGlow = Color.FromBytes(255, 240, 170, 110);
        public static readonly Color LampRest = Color.FromBytes(200, 28, 34);
        public static readonly Color LampLit = Color.FromBytes(255, 252, 236);
    }

    public static class CardTable
    {
        public static readonly Color Felt = Color.FromBytes(16, 92, 58);
        public static readonly Color FeltDark = Color.FromBytes(8, 52, 32);
        public static readonly Color FeltRim = Color.FromBytes(92, 54, 24);
        /// <summary>A chip the play scheme has off: the chip's picture dimmed.</summary>
        public static readonly Color ChipOff = Color.FromBytes(110, 110, 110, 170);
        /// <summary>The second look of Andar Bahar: a deep blue baize.</summary>
        public static readonly Color FeltBlue = Color.FromBytes(18, 52, 104);
        public static readonly Color FeltBlueDark = Color.FromBytes(8, 26, 58);
        public static readonly Color Line = Color.FromBytes(232, 187, 85, 150);

        public static readonly Color CardFace = Color.FromBytes(252, 250, 244);
        public static readonly Color CardEdge = Color.FromBytes(170, 170, 178);
        public static readonly Color CardShadow = new(0, 0, 0, 0.35f);
        public static readonly Color SuitRed = Color.FromBytes(200, 24, 36);
        public static readonly Color SuitBlack = Color.FromBytes(22, 22, 28);
        public static readonly Color CardBack = Color.FromBytes(128, 20, 34);
        public static readonly Color CardBackPattern = Color.FromBytes(186, 60, 70);
        public static readonly Color SlotEmpty = new(1, 1, 1, 0.10f);

        public static readonly Color Spot = new(0, 0, 0, 0.22f);
        public static readonly Color SpotEdge = Color.FromBytes(232, 187, 85, 170);
        public static readonly Color SpotWon = Color.FromBytes(255, 226, 110, 120);
        public static readonly Color SpotRemove = Color.FromBytes(210, 40, 40, 150);

        public static readonly Color Andar = Color.FromBytes(40, 96, 200);
        public static readonly Color Bahar = Color.FromBytes(190, 40, 52);
        public static readonly Color Player = Color.FromBytes(40, 96, 200);
        public static readonly Color Banker = Color.FromBytes(190, 40, 52);
        public static readonly Color Tie = Color.FromBytes(40, 150, 80);
        /// <summary>The strip's mark of a natural (8 or 9 on two cards) and of a tie's letter.</summary>
        public static readonly Color Natural = Color.FromBytes(255, 80, 70);
        public static readonly Color TieText = Color.FromBytes(255, 235, 4);
        public static readonly Color Banner = Color.FromBytes(10, 14, 20, 225);
    }
}
