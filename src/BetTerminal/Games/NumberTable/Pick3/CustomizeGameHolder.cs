using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>The customize panel of Pick 3: rows of (number, quantity) per bet kind, bought with the ticket.</summary>
public class CustomizeGameHolder : Component
{
    public static CustomizeGameHolder? customizeGameHolder;

    /// <summary>Raised to make the panel recompute its totals.</summary>
    public static Action? SetTotalPlay;

    public bool PanelIsOpen;

    /// <summary>Set while the panel writes its rows itself.</summary>
    public bool isprocess;

    public int Recomputations { get; private set; }

    protected override void Wake() => customizeGameHolder = this;

    protected override void OnEnable() => SetTotalPlay += Recompute;

    protected override void OnDisable() => SetTotalPlay -= Recompute;

    protected override void OnDestroy()
    {
        if (customizeGameHolder == this) customizeGameHolder = null;
    }

    private void Recompute() => Recomputations++;

    public void ClearAll() { }

    public bool OK() => true;

    public bool SwitchKind(Pick3Kind from, Pick3Kind to) => true;
}
