using System.Globalization;
using System.Numerics;
using Engine;
using static BetTerminal.Ui.UiKit;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>
/// The dice tray over the Up/Down table and its throw, drawn flat: the tray comes down at the draw, two
/// dice roll in from its right end (tumbling, their faces turning, bouncing lower each time) and settle
/// on the server's faces, the sum shows, and the tray goes up again. The throw always ends on the faces
/// it was given; a second throw while one runs replaces it.
/// </summary>
public sealed class DiceThrow : Component
{
    public const float Width = 744, Height = 500, DieSize = 96;

    /// <summary>The seconds of each part: a pause, the roll, the faces on show, the tray going up.</summary>
    public const float PauseSeconds = 0.6f, RollSeconds = 2.2f, ShowSeconds = 2.4f, MoveSeconds = 0.8f;

    public SceneObject?[] Dice = new SceneObject?[2];
    public Image?[] Faces = new Image?[2];
    public Text? SumText;

    private enum Phase { Up, Lowering, Down, Pausing, Rolling, Showing, Raising }

    private Phase _phase = Phase.Up;
    private float _t;
    private readonly int[] _faces = new int[2];
    private Action? _done;
    private int _flicker;
    private readonly Random _random = new();

    // Each die's path: where it starts and lands, and how it turns.
    private readonly Vector2[] _from = new Vector2[2], _to = new Vector2[2];
    private readonly float[] _turns = new float[2];

    public bool Running => _phase is not (Phase.Up or Phase.Down);

    public bool IsDown => _phase != Phase.Up;

    public int[] ShownFaces => _faces;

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

    /// <summary>Throws the two faces (each 1 to 6); <paramref name="done"/> runs once the tray is up again.</summary>
    public void Throw(int die1, int die2, Action done)
    {
        _faces[0] = Math.Clamp(die1, 1, 6);
        _faces[1] = Math.Clamp(die2, 1, 6);
        _done = done;
        SceneObject.SetActive(true);
        if (_phase is Phase.Up or Phase.Lowering) Place(1);
        if (SumText != null) SumText.Content = "";
        for (int d = 0; d < 2; d++)
        {
            _from[d] = new Vector2(Width + 60 + d * 50, 90 + d * 170 + (float)_random.NextDouble() * 40);
            _to[d] = new Vector2(230 + d * 190 + (float)_random.NextDouble() * 60, 170 + d * 70 + (float)_random.NextDouble() * 60);
            _turns[d] = (d == 0 ? 1 : -1) * (720 + (float)_random.NextDouble() * 360);
        }
        SetDiceVisible(false);
        _phase = Phase.Pausing;
        _t = 0;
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
                    SetDiceVisible(true);
                    Next(Phase.Rolling);
                    Roll(0);
                }
                break;
            case Phase.Rolling:
                Roll(Math.Min(1, _t / RollSeconds));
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

    /// <summary>The dice at a point of the roll: along the path, bouncing lower each time, turning slower, faces turning until they settle.</summary>
    private void Roll(float p)
    {
        float along = Ease(p);
        float bounce = MathF.Abs(MathF.Sin(p * MathF.PI * 3.5f)) * 90 * (1 - p) * (1 - p);
        bool settled = p > 0.8f;
        if (!settled && ++_flicker % 4 == 0)
            for (int d = 0; d < 2; d++) SetFace(d, 1 + _random.Next(6));
        for (int d = 0; d < 2; d++)
        {
            if (Dice[d] is not { } die) continue;
            var at = Vector2.Lerp(_from[d], _to[d], along);
            die.Place(at.X - DieSize / 2, at.Y - DieSize / 2 - bounce, DieSize, DieSize);
            die.Transform.LocalEulerAngles = new Vector3(0, 0, _turns[d] * (1 - along));
            if (settled) SetFace(d, _faces[d]);
        }
    }

    private void SetFace(int d, int face)
    {
        if (Faces[d] is { } image) image.Sprite = UpDownGameHolder.FaceSprite(face);
    }

    private void SetDiceVisible(bool on)
    {
        foreach (var die in Dice) if (die != null && die.ActiveSelf != on) die.SetActive(on);
    }
}
