using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// A number of a board that takes a stake: what every game's stake button shares. It stands for the
/// number its object is named by, shows its stake on a badge ("ButtonImage") and the win marker ("Win"),
/// and may take a typed amount in a field that accepts digits only and commits on Enter (the physical
/// key or the number pad's). What a press does is the game's; every stake it places is decided by
/// <see cref="StakeModel"/> and <see cref="StakeLimits"/>.
/// </summary>
public abstract class StakeButton : Component, IPointerDownHandler
{
    /// <summary>The number the button stands for.</summary>
    public int currentButton;
    public SceneObject? ButtonImageTransform;
    public SceneObject? m_win;

    /// <summary>The stake on the button's number, in points.</summary>
    internal abstract int Stake { get; }

    public abstract void OnPointerDown(PointerEventData e);

    /// <summary>The number in the button object's name; -1 for a name that is not one.</summary>
    internal int NameNumber() =>
        int.TryParse(Name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;

    /// <summary>The badge and the win marker, found among the button's children.</summary>
    protected void FindBadge()
    {
        ButtonImageTransform = SceneObject.Find("ButtonImage");
        m_win = SceneObject.Find("Win");
    }

    /// <summary>
    /// The button's amount field by its name, made to take digits only (a typed amount is a whole number
    /// of points, never negative) and handed to <paramref name="ended"/> when its edit ends.
    /// </summary>
    protected InputField? AmountField(string name, Action<InputField> ended)
    {
        var field = SceneObject.Find(name)?.GetComponent<InputField>();
        if (field == null) return null;
        field.OnEndEdit.AddListener(_ => ended(field));
        field.OnValidateInput = static (_, _, c) => c is >= '0' and <= '9' ? c : '\0';
        field.CharacterLimit = 7;
        return field;
    }

    /// <summary>Whether an edit ends by committing: Return, the keypad's Enter or the number pad's Enter.</summary>
    protected bool Committing()
    {
        var input = World.Input;
        return VirtualKeybourdScript.Committing || input.GetKeyDown(Key.Return) || input.GetKeyDown(Key.KeypadEnter);
    }

    internal static void Kept(string text) => StakeModel.Kept(text);

    /// <summary>A limit as the texts write it.</summary>
    internal static string Number(float v) => StakeLimits.Number(v);
}
