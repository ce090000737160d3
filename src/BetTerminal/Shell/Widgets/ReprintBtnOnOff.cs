using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>Hides its own object when it starts: a reprint button that a screen shows only when it offers reprints.</summary>
public class ReprintBtnOnOff : Component
{
    protected override void Start() => SceneObject.SetActive(false);
}
