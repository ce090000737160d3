using System.Numerics;
using BetTerminal.Games.Roulette.Wheel;
using Engine;

namespace BetTerminal.Games.Roulette;

// The views of the table that leave the stakes alone: the enlarged racetrack of the European tables, the
// zoomed table of the American one, the European zoom switch (read by the wheel's zoom during a spin) and
// the side menu. Each view comes back exactly to where it was, however often it is switched.
public partial class RouletteMainScript
{
    /// <summary>The racetrack view: the mask behind it, its close button, and where the racetrack stands enlarged.</summary>
    public SceneObject? m_tierMaskImage, m_zoomoutbutt, m_tierZoomAnchor;

    /// <summary>The racetrack's scale in its view.</summary>
    public Vector3 TierZoomScale = new(1.5f, 1.5f, 1);

    /// <summary>The American zoom: the table, the zoom switch's caption, the in and out buttons, and what the zoomed table covers.</summary>
    public SceneObject? TableGameobject, ZoomInButton, ZoomOutButton;
    public Text? ZoomTableCaption;
    public List<SceneObject> CoveredByZoomedTable = new();

    /// <summary>The American table's scale when zoomed: taller, into the room the missing racetrack leaves.</summary>
    public Vector3 TableZoomScale = new(1, 1.4f, 1);

    /// <summary>The 3D wheel's view, off while a view covers its area.</summary>
    public SceneObject? ToMiddleCamera;

    /// <summary>The side menu and whether it has not been opened yet.</summary>
    public SceneObject? m_sideMenu;
    public bool m_instancontrol = true;

    /// <summary>The side menu stops the drag selection until the next clear or racetrack close.</summary>
    public bool SideMenuHoldsDrag { get; private set; }

    private readonly ZoomPlacement _tierZoom = new(), _tableZoom = new();

    public bool TableZoomed => _tableZoom.Zoomed;

    /// <summary>A zoom switch acts neither in the last five seconds of a timed draw nor while a result is shown.</summary>
    public bool ZoomSwitchAllowed =>
        ZoomPlacement.SwitchAllowed(drtype.Length > 0 ? drtype[0] : ' ', Globals.timeRemaining.TotalSeconds,
            RoundRunning || (m_imageMasks.Count > 0 && m_imageMasks[0].ActiveSelf));

    // ------------------------------------------------------------ the racetrack view

    public void zoomInTier()
    {
        if (TierZoomBoolVal) return;
        TierZoomBoolVal = true;
        _tierZoom.ZoomIn((m_TierImage, m_tierZoomAnchor, TierZoomScale));
        Controls.SetActive(ToMiddleCamera, false);
        Controls.SetActive(m_tierMaskImage, true);
        Controls.SetActive(m_zoomoutbutt, true);
        SetRacetrackClickable(TakesInput);
    }

    public void zoomOutTier()
    {
        TierZoomBoolVal = false;
        SideMenuHoldsDrag = false;
        _tierZoom.ZoomOut();
        Controls.SetActive(m_tierMaskImage, false);
        Controls.SetActive(m_zoomoutbutt, false);
        Controls.SetActive(ToMiddleCamera, !_tableZoom.Zoomed);
        Controls.SetActive(m_TierImage, true);
    }

    // ------------------------------------------------------------ the American table zoom

    /// <summary>The zoom switch: on, it offers the zoom-in button; off, it zooms the table out and takes the button away.</summary>
    public void ZoomTableImage()
    {
        if (!ZoomSwitchAllowed) return;
        if (!Globals.IsZoomArRoulette) Controls.SetActive(ZoomInButton, true);
        else
        {
            ZoomOutTabelARoulette();
            Controls.SetActive(ZoomInButton, false);
        }
        Globals.IsZoomArRoulette = !Globals.IsZoomArRoulette;
        ShowZoomSwitch(Globals.IsZoomArRoulette);
    }

    public void ZoomInTabelARoulette()
    {
        if (!ZoomSwitchAllowed || _tableZoom.Zoomed) return;
        Controls.SetActive(m_lastbeButtont is Component l ? l.SceneObject : null, false);
        Controls.SetActive(m_doubleUp is Component d ? d.SceneObject : null, false);
        Controls.SetActive(objPlay, false);
        Controls.SetActive(ZoomOutButton, true);
        Controls.SetActive(ZoomInButton, false);
        foreach (var o in CoveredByZoomedTable) Controls.SetActive(o, false);
        _tableZoom.ZoomIn((TableGameobject, null, TableZoomScale));
        Controls.SetActive(ToMiddleCamera, false);
    }

    /// <summary>The table back in its place and the bar's buttons back (the play button only where PLAY sells).</summary>
    public void ZoomOutTabelARoulette()
    {
        if (!_tableZoom.Zoomed) return;
        _tableZoom.ZoomOut();
        Controls.SetActive(m_lastbeButtont is Component l ? l.SceneObject : null, true);
        Controls.SetActive(m_doubleUp is Component d ? d.SceneObject : null, true);
        Controls.SetActive(objPlay, !IsTimed);
        Controls.SetActive(ZoomOutButton, false);
        Controls.SetActive(ZoomInButton, Globals.IsZoomArRoulette);
        foreach (var o in CoveredByZoomedTable) Controls.SetActive(o, true);
        Controls.SetActive(ToMiddleCamera, !TierZoomBoolVal);
    }

    // ------------------------------------------------------------ the European zoom switch

    /// <summary>The European zoom switch: whether the table steps back for the wheel while the ball runs.</summary>
    public void EuropieanZoomTableImage()
    {
        if (!ZoomSwitchAllowed) return;
        Globals.IsZoomEuropeanRoulette = !Globals.IsZoomEuropeanRoulette;
        ShowZoomSwitch(Globals.IsZoomEuropeanRoulette);
    }

    /// <summary>The zoom switch's press: the American table's switch or the European one.</summary>
    public void ZoomSwitch()
    {
        if (American) ZoomTableImage();
        else EuropieanZoomTableImage();
    }

    private void ShowZoomSwitch(bool on)
    {
        if (ZoomTableCaption != null) ZoomTableCaption.Content = on ? "ZOOM ON" : "ZOOM OFF";
    }

    // ------------------------------------------------------------ the side menu

    public void OpenSidePAge()
    {
        Controls.SetActive(m_sideMenu, true);
        m_instancontrol = false;
        SideMenuHoldsDrag = true;
    }

    public void CloseSidePage() => Controls.SetActive(m_sideMenu, false);

    /// <summary>The views closed when the table is left or betting closes, so the table is seen as it is.</summary>
    internal void CloseViews()
    {
        if (TierZoomBoolVal) zoomOutTier();
        ZoomOutTabelARoulette();
        CloseSidePage();
    }
}
