using OperatorServer.Accounts;
using OperatorServer.Games;
using OperatorServer.Queries;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>The catalogue queries: menus and balance, games with draw times, levels, series, bet status, menu code.</summary>
internal static class CatalogueQueries
{
    /// <summary>All menus with their entries, then status 0, the balance and the credit limit.</summary>
    public static byte[] Init(ServerContext context, UserInfo user)
    {
        GameCatalogue catalogue = context.Catalogue;
        var w = new WireWriter(4096);
        w.I16((short)catalogue.Menus.Count);
        foreach (GameMenu menu in catalogue.Menus)
        {
            CatalogueWire.MenuHead(w, menu);
            foreach (string code in menu.GameCodes)
                CatalogueWire.MenuItem(w, catalogue.Find(code)!);
        }
        AccountSnapshot account = context.Ledger.Snapshot(user.TerminalNumber);
        w.I16(0).F64(account.Balance).F64(account.CreditLimit);
        return w.ToArray();
    }

    public static byte[] Balance(ServerContext context, UserInfo user) =>
        new WireWriter(10).I16(0).F64(context.Ledger.Snapshot(user.TerminalNumber).Balance).ToArray();

    /// <summary>
    /// The catalogue entries of the codes asked for, in their order, each timed game followed by its
    /// draw table. An unknown code refuses the whole query: the terminal pairs the entries with its
    /// menu's by position, so a gap would shift every later game.
    /// </summary>
    public static byte[] Games(ServerContext context, ref WireReader r)
    {
        short count = r.I16();
        if (count < 0)
            return DbQueries.Status(DbQueries.Refused);
        var games = new List<GameDefinition>(count);
        for (int i = 0; i < count; i++)
        {
            GameDefinition? game = context.Catalogue.Find(WireText.Trimmed(r.Bytes(5)));
            if (game is null)
                return DbQueries.Status(DbQueries.Refused);
            games.Add(game);
        }
        var w = new WireWriter(1024);
        w.I16(0).I16((short)games.Count);
        foreach (GameDefinition g in games)
        {
            CatalogueWire.Lottery(w, g);
            if (g.DrawKind == DrawKind.Timed)
                CatalogueWire.DrawTimes(w, g.DrawTimes);
        }
        return w.ToArray();
    }

    /// <summary>Status 0 while the game takes bets, otherwise non-zero.</summary>
    public static byte[] BetStatus(ServerContext context, ref WireReader r)
    {
        string code = WireText.Trimmed(r.Bytes(6));
        bool open = context.Catalogue.Find(code) is not null && context.Betting.IsOpen(code);
        return DbQueries.Status(open ? (short)0 : DbQueries.Refused);
    }

    /// <summary>Status 0 and the player's level as two characters.</summary>
    public static byte[] PlayerLevel(ServerContext context, UserInfo user, ref WireReader r)
    {
        string code = WireText.Trimmed(r.Bytes(6));
        if (context.Catalogue.Find(code) is null)
            return DbQueries.Status(DbQueries.Refused);
        short level = context.Ledger.PlayerLevel(user.TerminalNumber, code);
        return new WireWriter(4).I16(0).Ascii(level.ToString(System.Globalization.CultureInfo.InvariantCulture).PadLeft(2), 2).ToArray();
    }

    /// <summary>Status 0, the number of levels, then each level's minimum and maximum per bet kind.</summary>
    public static byte[] LevelLimits(ServerContext context, ref WireReader r)
    {
        GameDefinition? game = context.Catalogue.Find(WireText.Trimmed(r.Bytes(5)));
        if (game is null)
            return DbQueries.Status(DbQueries.Refused);
        var w = new WireWriter(4 + game.Levels.Count * CatalogueWire.LevelSize);
        w.I16(0).I16((short)game.Levels.Count);
        foreach (StakeLevel level in game.Levels)
            CatalogueWire.Level(w, level);
        return w.ToArray();
    }

    /// <summary>The series record alone (this reply has no status word); blank slots for a game without series.</summary>
    public static byte[] Series(ServerContext context, ref WireReader r)
    {
        string code = WireText.Trimmed(r.Bytes(5));
        GameDefinition? game = context.Catalogue.Find(code);
        var w = new WireWriter(CatalogueWire.SeriesSize);
        CatalogueWire.Series(w, game?.Code ?? "", game?.Series ?? []);
        return w.ToArray();
    }

    /// <summary>The menu code as text (no status word); an unknown menu gets an empty reply.</summary>
    public static byte[] MenuCode(ServerContext context, ref WireReader r)
    {
        string name = WireText.Trimmed(r.Bytes(Math.Min(28, r.Remaining)));
        GameMenu? menu = context.Catalogue.FindMenu(name);
        return menu is null ? [] : System.Text.Encoding.ASCII.GetBytes(menu.MenuCode);
    }
}
