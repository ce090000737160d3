using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The top-left heads-up display: the draw countdown and the no-more-bets call.</summary>
public class TopLeftCamera : Component
{
    public const string ObjectName = "TopLeftCamera";

    /// <summary>The component's audio source with the no-more-bets clip.</summary>
    public ISoundTarget? audioSource;

    /// <summary>The length of the betting period.</summary>
    public float drawPeriod;

    protected override void Start()
    {
        Globals.GetLastDrawForTime();
        drawPeriod = Globals.GetDrawTime();
        Globals.GetLastDraw();
    }

    public void PlayNoMoreBets() => audioSource?.PlayOneShot();
}
