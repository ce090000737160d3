using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The info window: its history, payout and rules pages, one shown at a time by its toggles.</summary>
public class InfoScript : Component
{
    public Toggle? toggleHistory, togglePayout, toggleGameRules;
    public SceneObject? ObjHistory, objPayout, objGameRules;
    /// <summary>The history panel's paging buttons.</summary>
    public SceneObject?[] m_navigateButtons = Array.Empty<SceneObject?>();
    /// <summary>The page label.</summary>
    public SceneObject? m_navText;

    protected override void Wake()
    {
        toggleHistory?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
        togglePayout?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
        toggleGameRules?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
    }

    public void TogglesOnValueChanged()
    {
        SetShown(ObjHistory, toggleHistory?.IsOn == true);
        SetShown(objPayout, togglePayout?.IsOn == true);
        SetShown(objGameRules, toggleGameRules?.IsOn == true);
        if (toggleHistory?.IsOn == true)
        {
            History.m_history?.OpenHistory();
            Navigation(true);
        }
        else if (togglePayout?.IsOn == true || toggleGameRules?.IsOn == true)
        {
            Navigation(false);
        }
    }

    private void Navigation(bool shown)
    {
        foreach (var b in m_navigateButtons) SetShown(b, shown);
        SetShown(m_navText, shown);
    }

    private static void SetShown(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o)) o.SetActive(shown);
    }

    /// <summary>Removes the info window object.</summary>
    public void CloseInfoWindow() => SceneObject.Destroy(SceneObject);
}
