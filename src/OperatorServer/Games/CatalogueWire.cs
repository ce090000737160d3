using System.Globalization;
using OperatorServer.Wire;

namespace OperatorServer.Games;

/// <summary>The wire forms of the catalogue's records, as the catalogue queries send them.</summary>
public static class CatalogueWire
{
    public const int MenuHeadSize = 32;
    public const int MenuItemSize = 12;
    public const int LotterySize = 56;
    public const int DrawTimeSize = 6;
    public const int LevelSize = StakeLevel.BetKinds * 2 * LimitWidth;
    public const int SeriesSize = 190;
    public const int LimitWidth = 7;
    private const int SeriesSlots = 4;
    private const int SeriesTextWidth = 37;

    /// <summary>Menu head: 30-byte name, int16 number of entries.</summary>
    public static void MenuHead(WireWriter w, GameMenu menu) =>
        w.Ascii(menu.Name, 30).I16((short)menu.GameCodes.Count);

    /// <summary>Menu entry: 5-byte code, type, draw kind, rolling flag, int16 total, int16 bet spots.</summary>
    public static void MenuItem(WireWriter w, GameDefinition g) =>
        w.Ascii(g.Code, 5).Char(g.Type).Char((char)g.DrawKind).U8(g.IsRolling)
            .I16(g.TotalNo).I16(g.Combination);

    /// <summary>Catalogue entry, 56 bytes; the fields the terminal only carries are sent zero.</summary>
    public static void Lottery(WireWriter w, GameDefinition g) =>
        w.Ascii(g.Code, 6)
            .Ascii(g.Name, 21)
            .Char(g.Type).U8(0)
            .Zeros(3)
            .F64(g.MaxRate)
            .Char((char)g.DrawKind).U8(0)
            .Zeros(2)   // dr_day
            .Zeros(4)   // draw_st
            .Zeros(2)   // auto_ld
            .Zeros(2)   // is_paper
            .Zeros(2)   // codedisp
            .Zeros(2);

    /// <summary>A timed game's draw table: int16 count, then six ASCII digits HHMMSS per draw.</summary>
    public static void DrawTimes(WireWriter w, IReadOnlyList<TimeOnly> times)
    {
        w.I16((short)times.Count);
        foreach (TimeOnly t in times)
            w.Ascii(t.ToString("HHmmss", CultureInfo.InvariantCulture), DrawTimeSize);
    }

    /// <summary>One stake level: for each bet kind its minimum and its maximum as 7-character texts.</summary>
    public static void Level(WireWriter w, StakeLevel level)
    {
        for (int k = 0; k < StakeLevel.BetKinds; k++)
        {
            w.Ascii(level.Minimum[k].ToString(CultureInfo.InvariantCulture), LimitWidth);
            w.Ascii(level.Maximum[k].ToString(CultureInfo.InvariantCulture), LimitWidth);
        }
    }

    /// <summary>
    /// The series record: the game code, fields the terminal only carries (zero), four 4-byte level
    /// codes and four 37-byte series texts. Unused slots are blanks, so that every reading of the
    /// level codes finds them empty.
    /// </summary>
    public static void Series(WireWriter w, string code, IReadOnlyList<SeriesSlot> slots)
    {
        w.Ascii(code, 6)
            .Zeros(4)   // fdate
            .Zeros(4)   // ldate
            .Zeros(2)   // ndigit
            .Zeros(5)   // pre_fix
            .Zeros(1)
            .I16(0)     // nsl1
            .Zeros(2);  // slen
        for (int s = 0; s < SeriesSlots; s++)
            w.Ascii(s < slots.Count ? slots[s].LevelCode : "", 4);
        for (int s = 0; s < SeriesSlots; s++)
            w.Ascii(s < slots.Count ? slots[s].Text : "", SeriesTextWidth - 1).U8(0);
    }
}
