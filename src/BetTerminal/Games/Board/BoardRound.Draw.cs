namespace BetTerminal.Games.Board;

// The drawn result: handed to the screen as the link takes it, as the sale's reply is.
public abstract partial class BoardRound
{
    /// <summary>
    /// The result of the draw the screen shows, as its game's seam handed it over when the link took it
    /// (<see cref="TakeDraw"/>), put right by the listed result where the two differ; none until a draw
    /// reaches this screen.
    /// </summary>
    public BoardDraw? Drawn { get; private set; }

    /// <summary>
    /// The link's drawn result, handed over through the game's seam before the draw's display starts: the
    /// screen, its wheels and its result display show this one. The shared fields that name the drawn
    /// values are still written by the seam, for whoever reads them.
    /// </summary>
    public void TakeDraw(BoardDraw draw)
    {
        if (IsDestroyed) return;
        Drawn = draw;
        DrawTaken(draw);
    }

    /// <summary>A screen that shows the draw as soon as it is taken (a card table's deal) starts it here.</summary>
    protected virtual void DrawTaken(BoardDraw draw) { }

    /// <summary>The listed result differs from the drawn one: the listed number stands from here.</summary>
    protected internal void DrawCorrected(int number)
    {
        if (Drawn is { } d) Drawn = d with { Number = number };
    }
}
