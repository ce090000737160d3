using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>
/// A three-digit button, named by its place 0-99 in the pane on show; it stands for that place plus the
/// pane's first number and is labelled with the number in three digits.
/// </summary>
public sealed class TrippleBetButtonScript : NumberButtonScript
{
    /// <summary>The first number of the pane on show: 0, 100, ..., 900.</summary>
    public static int paneSelected;

    internal override int[] Table => TripleMainScript.trippleBet;
    internal override string ButtonTag => TripleMainScript.TrippleTag;
    internal override float Lower => Globals.m_trippleMinLimit;
    internal override float Upper => Globals.m_trippleMaxLimit;
    internal override string FieldName => "InputFieldTriple";
    protected override int PaneOffset => paneSelected;

    protected override void Wake()
    {
        paneSelected = 0;
        base.Wake();
    }

    protected override void Register() => GUIUpdate();

    public override void GUIUpdate()
    {
        int place = ReadName();
        if (place is >= 0 and < 100)
        {
            currentButton = place + paneSelected;
            TripleMainScript.m_trippleBUtScript[place] = this;
            if ((uint)currentButton < 1000u) SetNumberLabels(Pad3[currentButton]);
        }
        base.GUIUpdate();
    }
}
