/*
 * Keeps the info window's panels in step with its toggles: a change of any toggle runs one
 * handler, which rereads all three, so the outcome does not depend on which one fired.
 */
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>The info window's three tabs: history, payout and rules.</summary>
public class DoubleJPinfoScript : Component
{
    public Toggle? toggleHistory, togglePayout, toggleGameRules;
    public SceneObject? ObjHistory, objPayout, objGameRules;
    public SceneObject?[] m_navigateButtons = Array.Empty<SceneObject?>();
    public SceneObject? m_navText;

    protected override void Start()
    {
        foreach (var t in new[] { toggleHistory, togglePayout, toggleGameRules })
            t?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
    }

    public void TogglesOnValueChanged()
    {
        bool h = toggleHistory?.IsOn == true, p = togglePayout?.IsOn == true, r = toggleGameRules?.IsOn == true;
        Controls.SetActive(ObjHistory, h);
        Controls.SetActive(objPayout, p);
        Controls.SetActive(objGameRules, r);
        if (h) DoubleHistoryClick.m_DoubleHistoryClick?.OpenHistory();
        // With all three toggles off, the navigation buttons and text keep their last state;
        // otherwise they show only while the history toggle is on.
        if (h || p || r)
        {
            foreach (var b in m_navigateButtons) Controls.SetActive(b, h);
            Controls.SetActive(m_navText, h);
        }
    }

    public void CloseInfoWindow() => SceneObject.Destroy(SceneObject);
}
