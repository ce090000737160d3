using System.Collections;
using System.Globalization;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>The scratch card itself.</summary>
public class Scratch : Component
{
    public static Scratch? obj;

    public bool Revealed { get; private set; }

    protected override void Wake() => obj = this;

    protected override void OnDestroy()
    {
        if (obj == this) obj = null;
    }

    /// <summary>Reveals the card on its own after a sale during auto play.</summary>
    public IEnumerator DoAutoScratch()
    {
        yield return Wait.Seconds(1);
        Revealed = true;
    }
}
