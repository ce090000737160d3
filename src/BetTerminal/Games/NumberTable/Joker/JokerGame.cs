/*
 * Joins the twelve-card game to the terminal's shared flow: its scenes and tab, broadcast results,
 * price and skill figures, sale lines and printed ticket. A sale passes through Lines, which reads
 * JOKER.JOKER_LIST as the screen rebuilt it just before and codes each card by its place in
 * Globals.SetGameSeriesList. A timed result is flagged in HandOver, and EndResult turns that flag
 * into a Globals.SHOW_RESULT call. The two looks share all of this and part only where a ticket's
 * scene name is tested.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>The 12-card Joker game, with its picture look in its own scene.</summary>
internal sealed class JokerGame : GameSeam, IResultSteps, IPayoutSteps
{
    public override char Letter => 'J';

    /// <summary>
    /// The with expression copies the shared Lines policy and changes the copy, so other users of
    /// SalePolicy.Lines keep theirs.
    /// </summary>
    public override SalePolicy Sale => SalePolicy.Lines with { CountsTowardLineLimit = true };

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 0) { AsksLevelsOnLobbyOpen = false };

    public override IReadOnlyList<GameScene> Scenes { get; } =
        [new(Shell.Menu.SceneNames.Joker, "12 Card Joker", Joker.Scene.JokerScene.BuildPlain), new(Shell.Menu.SceneNames.Sorat12, "12 Card Joker (pictures)", Joker.Scene.JokerScene.BuildPictures)];

    public override IReadOnlyList<GameTab> Tabs { get; } = [new("JQKA", Shell.Menu.SceneNames.Joker, (Shell.Menu.SceneNames.Sorat12, 2), (Shell.Menu.SceneNames.Joker, 3))];

    public override bool LeaveIfOpen() => GAME_PARENT.LeaveIfOpen();

    public override GameReports Reports { get; } = new JokerReports();

    public const string Scene = "12_Joker";
    public const string PictureScene = "12SORAT";

    /// <summary>
    /// An untimed result leaves here with RefreshNow untouched; a timed one sets it, and EndResult
    /// acts on nothing else.
    /// </summary>
    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (!r.Timed) return;
        Globals.RestartBroadcastReseiver(true);
        r.RefreshNow = true;
    }

    public bool ResultScreenOpen => Live(GAME_PARENT.objgameparent) is not null;

    public bool ListsFirstDetail => true;

    public void EndResult(Client.BroadcastResult r)
    {
        // JOKER subscribes to SHOW_RESULT only while enabled, so with no subscriber the call does
        // nothing.
        if (r.RefreshNow) Globals.SHOW_RESULT?.Invoke(true);
    }

    /// <summary>
    /// The screen argument is not needed: the bet list is static, so the same writer serves both
    /// looks.
    /// </summary>
    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => GAME_PARENT.CLEAR_DATA?.Invoke();

    public override void RefreshLastSale() => GAME_PARENT.GET_LAST_TRAN?.Invoke();

    public override string TicketTitle(string scene) => scene == Scene ? "12 CARD JOKER --" : "12 CARD SORAT --";

    /// <summary>A card with its suit sign, or in the picture look its picture; three to a line. Another look prints nothing.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        string slno = t.Slno;
        if (t.Scene == Scene)
        {
            // "QH" prints as "Q♥"; an unknown suit letter leaves the rank alone, and the length
            // checks let an empty or one-letter text through.
            string suit = slno.Length > 1 ? slno[1] switch { 'S' => "♠", 'H' => "♥", 'C' => "♣", 'D' => "♦", _ => "" } : "";
            string number = (slno.Length > 0 ? slno[0].ToString() : "") + suit;
            // The third argument is true at indexes 2, 5 and 8, which gives three cards to a line.
            t.Lines.Entry(number + " *" + t.Qty, t.Index % 3 == 2, TicketText.BarSeparator, t.Last);
        }
        else if (t.Scene == PictureScene)
        {
            t.Lines.Picture(Globals.ImageName(TicketText.Clean(slno)).Trim(), t.Line.qty, t.Index % 3 == 2, t.Last);
        }
        else
        {
            t.Added = false;
        }
    }

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.JokerMrp * total);
    public override float PointPrice => Globals.JokerMrp;

    public bool ReadsAnnouncedLines => false;

    public void StorePayouts(ref ZoltReply reply, float mrp, int lines) => Globals.JokerMrp = mrp;

    public bool HasSkill => true;

    public void StoreSkill(float fraction) => Globals.Skill_Joker_per = fraction;

    /// <summary>
    /// The card's position in the game's series list, as two digits and two spaces. A card the list does
    /// not name has no code, and its stake is never left out of the sale unseen.
    /// </summary>
    private static void Lines(SaleWriter w)
    {
        var series = Globals.SetGameSeriesList;
        foreach (var (name, stake) in JOKER.JOKER_LIST)
        {
            // Both checks come before any digit is written, since -1 or 100 cannot be split into
            // two digits. Throwing ends the loop instead of skipping the card.
            int at = series.IndexOf(name);
            if (at < 0) throw new SaleAbandonedException($"The card \"{name}\" is not one of this game's cards");
            if (at > 99) throw new SaleAbandonedException($"The card \"{name}\" stands beyond the two-digit positions");
            // Place 7 is written as 0 and 7, place 11 as 1 and 1, then two spaces and the stake.
            w.Line(SaleWriter.Digit(at / 10), SaleWriter.Digit(at % 10), SaleWriter.Space, SaleWriter.Space, stake);
        }
    }
}
