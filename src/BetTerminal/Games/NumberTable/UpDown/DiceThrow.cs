using System.Globalization;
using BetTerminal.Games.Dice;
using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>
/// The dice tray over the Up/Down table and its throw: the tray comes down at the draw, two dice are
/// thrown in 3D from its right end (falling, bouncing lower each time, rolling over their edges) and
/// settle on the server's faces, the sum shows, and the tray goes up again. The throw sounds as the dice
/// leave the hand, through the screen's audio source. The throw always ends on the faces it was given; a
/// second throw while one runs replaces it.
/// </summary>
public sealed class DiceThrow : Component
{
    public const float Width = 744, Height = 500;

    /// <summary>The seconds of each part: a pause, the roll, the faces on show, the tray going up.</summary>
    public const float PauseSeconds = 0.6f, RollSeconds = 2.2f, ShowSeconds = 2.4f, MoveSeconds = 0.8f;

    /// <summary>The two dice in their tray, in 3D.</summary>
    public DiceTray? Tray;
    public Text? SumText;

    /// <summary>Where the throw sounds, and its sound (the screen's).</summary>
    public AudioSource? Audio;
    public AudioClip? RollSound;

    private enum Phase { Up, Lowering, Down, Pausing, Rolling, Showing, Raising }

    private Phase _phase = Phase.Up;
    private float _t;
    private readonly int[] _faces = new int[2];
    private Action? _done;

    public bool Running => _phase is not (Phase.Up or Phase.Down);

    public bool IsDown => _phase != Phase.Up;

    /// <summary>The faces the last throw was given, die 1 first.</summary>
    public int[] ShownFaces => _faces;

    /// <summary>The faces the dice show upward as drawn now (what the player sees), die 1 first.</summary>
    public int[] FacesUp() => Tray == null ? [] : [Tray.FaceUp(0), Tray.FaceUp(1)];

    /// <summary>The tray comes down (at the draw).</summary>
    public void Lower()
    {
        if (_phase != Phase.Up) return;
        SceneObject.SetActive(true);
        SetDiceVisible(false);
        if (SumText != null) SumText.Content = "";
        _phase = Phase.Lowering;
        _t = 0;
    }

    /// <summary>The tray goes up without a throw.</summary>
    public void Raise()
    {
        if (_phase == Phase.Up) return;
        _phase = Phase.Raising;
        _t = 0;
    }

    /// <summary>
    /// Throws the two faces; <paramref name="done"/> runs once the tray is up again. False, and nothing
    /// thrown, when either is no face 1 to 6.
    /// </summary>
    public bool Throw(int die1, int die2, Action done)
    {
        if (!DieFaces.IsFace(die1) || !DieFaces.IsFace(die2)) return false;
        _faces[0] = die1;
        _faces[1] = die2;
        _done = done;
        SceneObject.SetActive(true);
        if (_phase is Phase.Up or Phase.Lowering) Place(1);
        if (SumText != null) SumText.Content = "";
        SetDiceVisible(false);
        _phase = Phase.Pausing;
        _t = 0;
        return true;
    }

    protected override void Step()
    {
        if (_phase is Phase.Up or Phase.Down) return;
        _t += World.Time.DeltaTime;
        switch (_phase)
        {
            case Phase.Lowering:
                Place(Ease(_t / MoveSeconds));
                if (_t >= MoveSeconds) Next(Phase.Down);
                break;
            case Phase.Pausing:
                if (_t >= PauseSeconds)
                {
                    // The tumbles come from the engine's shared random source, as every throw's do.
                    Tray?.Throw(_faces, World.Random);
                    SetDiceVisible(true);
                    if (Audio != null && RollSound != null) Audio.PlayOneShot(RollSound);
                    Next(Phase.Rolling);
                }
                break;
            case Phase.Rolling:
                Tray?.Advance(Math.Min(1, _t / RollSeconds));
                if (_t >= RollSeconds)
                {
                    if (SumText != null)
                        SumText.Content = string.Create(CultureInfo.InvariantCulture, $"{_faces[0]} + {_faces[1]} = {_faces[0] + _faces[1]}");
                    Next(Phase.Showing);
                }
                break;
            case Phase.Showing:
                if (_t >= ShowSeconds) Next(Phase.Raising);
                break;
            case Phase.Raising:
                Place(1 - Ease(_t / MoveSeconds));
                if (_t >= MoveSeconds)
                {
                    Next(Phase.Up);
                    SetDiceVisible(false);
                    SceneObject.SetActive(false);
                    var done = _done;
                    _done = null;
                    done?.Invoke();
                }
                break;
        }
    }

    private void Next(Phase phase)
    {
        _phase = phase;
        _t = 0;
    }

    /// <summary>The tray's place: 0 above the table (out of sight), 1 over it.</summary>
    public void Place(float down) => SceneObject.Place(8, 46 - (1 - down) * (Height + 60), Width, Height);

    private static float Ease(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return 1 - (1 - x) * (1 - x) * (1 - x);
    }

    private void SetDiceVisible(bool on) => Tray?.SetDiceShown(on);
}
