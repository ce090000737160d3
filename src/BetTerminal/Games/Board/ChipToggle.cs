using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// A chip of a board's chip row: a left press chooses its value, read by its object name from the game's
/// <see cref="ChipTable"/>. A game says where the chosen chip goes and how the chip sounds and moves; a
/// name outside the table chooses nothing.
/// </summary>
public abstract class ChipToggle : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    public AudioClip? clip;

    /// <summary>The game's chips and their values.</summary>
    protected abstract ChipTable Table { get; }

    /// <summary>Makes <paramref name="value"/> the game's chosen chip.</summary>
    protected abstract void Choose(int value);

    /// <summary>The sound of a press; none unless a game has one.</summary>
    protected virtual AudioClip? PressClip => null;

    /// <summary>The sound when the pointer comes over the chip; none unless a game has one.</summary>
    protected virtual AudioClip? HoverClip => null;

    /// <summary>Whether the chip grows a little while the pointer is over it.</summary>
    protected virtual bool GrowsOnHover => false;

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        int value = Table.ValueOf(Name);
        if (value > 0) Choose(value);
        Play(PressClip);
    }

    public void OnPointerEnter(PointerEventData e)
    {
        Play(HoverClip);
        if (GrowsOnHover) Transform.LocalScale = new System.Numerics.Vector3(1.1f, 1.1f, 1.1f);
    }

    public void OnPointerExit(PointerEventData e)
    {
        if (GrowsOnHover) Transform.LocalScale = System.Numerics.Vector3.One;
    }

    private void Play(AudioClip? sound)
    {
        if (sound != null && GetComponent<AudioSource>() is { } source) source.PlayOneShot(sound);
    }
}
