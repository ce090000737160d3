using Engine;

namespace BetTerminal.Games.Roulette;

// The racetrack view: opened, the racetrack takes clicks and PLAY waits; closed, the table is as before.
public partial class RouletteMainScript
{
    public void zoomInTier()
    {
        TierZoomBoolVal = true;
        foreach (var s in m_betsTierschild)
            if (s.GetComponent<Image>() is { } img) img.RaycastTarget = TakesInput;
    }

    public void zoomOutTier()
    {
        TierZoomBoolVal = false;
        Controls.SetActive(m_TierImage, true);
    }
}
