using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>The main scheme's panel: shown, it makes the main scheme current; hidden or unloaded, it empties the cart.</summary>
public class DerbyFirstUIScript : Component
{
    protected override void OnEnable()
    {
        DerbyMainScript.CurrentScheme = BettingScheme.MainScheme;
        DerbyTableScript.Refresh();
    }

    protected override void OnDisable() => DerbyTableScript.ClearCart();
}
