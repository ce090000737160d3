using Engine;

namespace BetTerminal.Games.Derby;

/// <summary>The race betting screen (letter "D"); the sale reads its scheme and its cart.</summary>
public class DerbyMainScript : Component
{
    public static DerbyMainScript? mainScript;

    /// <summary>The scheme being played.</summary>
    public static BettingScheme CurrentScheme = BettingScheme.MainScheme;

    /// <summary>The rows of the main scheme, in cart order.</summary>
    public static List<DerbyMyCart> cartList = new();

    protected override void Start() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

}
