using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>Closes the Keno window it sits on while Escape is held.</summary>
internal sealed class KenoCloseOnEscape : Component
{
    protected override void Step()
    {
        if (World.Input.GetKey(Key.Escape)) SceneObject.Destroy(SceneObject);
    }
}
