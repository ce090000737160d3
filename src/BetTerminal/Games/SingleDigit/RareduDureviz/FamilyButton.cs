using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>
/// A family button. It keeps its own flag; turning it on turns the other off (without the other's flag,
/// so that one takes two clicks to come back). Its look shows whether it is on.
/// </summary>
public abstract class FamilyButton : Component, IPointerClickHandler
{
    public bool Flag;
    public Sprite? OnLook, OffLook;
    public bool IsOn { get; private set; }

    private Color? _onColour;

    protected abstract FamilyButton? Other { get; }

    public void OnPointerClick(PointerEventData e) => Press();

    /// <summary>A click on the button, or the function key it is labelled with.</summary>
    public void Press()
    {
        if (!Globals.boolInteractable)
        {
            SetOn(false);
            return;
        }
        Flag = !Flag;
        SetOn(Flag);
        if (Flag)
        {
            if (Exists(Other)) Other.SetOn(false);
            TurnedOn();
        }
        DoubleMainSCript.boolFamily = true;
    }

    protected virtual void TurnedOn() { }

    internal void SetOn(bool on)
    {
        IsOn = on;
        if (GetComponent<Image>() is { } i)
        {
            var look = on ? OnLook : OffLook;
            if (look != null) i.Sprite = look;
            _onColour ??= i.Color;
            var c = _onColour.Value;
            i.Color = on ? Theme.Digits.Lit(c) : c;
        }
    }
}
