using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A chip of the chip row; its object name gives its value.</summary>
public sealed class ChipsToggleScript : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    public AudioClip? clip;

    /// <summary>The value of a chip by its object name; 0 for a name outside the table.</summary>
    public static int ValueOf(string name) => name switch
    {
        "Toggle00" => 1,
        "Toggle0" => 2,
        "Toggle1" => 5,
        "Toggle2" => 10,
        "Toggle3" => 20,
        "Toggle4" => 30,
        "Toggle5" => 40,
        "Toggle6" => 50,
        "Toggle7" => 75,
        _ => 0,
    };

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        int value = ValueOf(Name);
        if (value > 0) TripleMainScript.chipSelected = value;
    }

    public void OnPointerEnter(PointerEventData e)
    {
        if (clip != null) GetComponent<AudioSource>()?.PlayOneShot(clip);
        Transform.LocalScale = new System.Numerics.Vector3(1.1f, 1.1f, 1.1f);
    }

    public void OnPointerExit(PointerEventData e) => Transform.LocalScale = System.Numerics.Vector3.One;
}
