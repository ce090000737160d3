using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>A chip of the Didizi Vavuzov screen; the values depend on the scene.</summary>
public class SingleJPChipsScript : ChipToggle
{
    public AudioClip? coinSelect;

    /// <summary>The chips' values, in row order: the digit board's, and the picture board's (its row shows the first seven).</summary>
    public static readonly ChipTable Values = new(1, 2, 5, 10, 25, 50, 100, 500, 1000);
    public static readonly ChipTable PictureValues = new(1, 2, 10, 50, 100, 500, 1000, 500, 1000);

    public static int ValueOf(string name, bool pictures) => (pictures ? PictureValues : Values).ValueOf(name);

    private static bool Pictures => SingleJPMainScript.mainScript?.IsPictureScene == true;

    protected override ChipTable Table => Pictures ? PictureValues : Values;
    protected override void Choose(int value) => SingleJPMainScript.chipSelected = value;
    protected override AudioClip? PressClip => Pictures ? coinSelect : clip;
}
