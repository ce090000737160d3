using Engine;

namespace BetTerminal.Connectivity;

public partial class Client
{
    // Handlers of the sale and the result broadcasts, built beside the sale and result code; until
    // they are, their frames are read and left without effect.
    partial void SubmitDataResponseHandler();
    partial void BroadcastResultHandler();
    partial void auto_crwinning();

    // The sale of the open screen's bets, built with the sale request.
    partial void SubmitScreenSale(SceneObject? screen, ref bool sold);

    /// <summary>Sells the bets of <paramref name="screen"/> (none for the screens that are not passed); true when the sale went out.</summary>
    public bool SubmitFromScreen(SceneObject? screen)
    {
        bool sold = false;
        SubmitScreenSale(screen, ref sold);
        return sold;
    }
}
