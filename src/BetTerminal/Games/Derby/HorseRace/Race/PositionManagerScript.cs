using System.Numerics;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The live position strip: every frame the ranking twins are ordered by the distance they have covered,
/// each horse's jersey moves to the slot of its rank (the first three larger), and each horse's gallop
/// runs at its own speed.
/// </summary>
public class PositionManagerScript : Component
{
    /// <summary>The gallop's speed by horse index.</summary>
    public static readonly float[] AnimationSpeed = [1.2f, 1.18f, 1.16f, 1.14f, 1.12f, 1.1f, 1.08f, 1.06f, 1.04f, 1.02f];

    public const float TopScale = 1.25f, OtherScale = 1f, TopRaise = 6f;

    public SceneObject?[] horses = new SceneObject?[RaceTimes.Horses];
    public Transform?[] jerseyImages = new Transform?[RaceTimes.Horses];
    public Vector2[] positions = new Vector2[RaceTimes.Horses];
    public PathFollowingPosition?[] arrHorsePosition = new PathFollowingPosition?[RaceTimes.Horses];
    public string[] horseNamesPos = new string[RaceTimes.Horses];

    private readonly HorseGallop?[] _gallops = new HorseGallop?[RaceTimes.Horses];

    protected override void Start()
    {
        for (int h = 0; h < horses.Length; h++)
        {
            horseNamesPos[h] = horses[h]?.Name ?? "";
            _gallops[h] = horses[h]?.GetComponent<HorseGallop>();
        }
    }

    protected override void Step() => SetPositons();

    public void SetPositons()
    {
        bubbleSort(arrHorsePosition);
        for (int i = 0; i < arrHorsePosition.Length; i++) horseNamesPos[i] = arrHorsePosition[i]?.SceneObject.Name ?? "";
        for (int rank = 0; rank < horseNamesPos.Length; rank++)
        {
            for (int h = 0; h < horses.Length; h++)
            {
                if (horses[h] is not { } horse || horse.Name != horseNamesPos[rank]) continue;
                if (jerseyImages[h] is { } jersey)
                {
                    bool top = rank < 3;
                    jersey.AnchoredPosition = positions[rank] + new Vector2(0, top ? -TopRaise : 0);
                    float s = top ? TopScale : OtherScale;
                    jersey.LocalScale = new Vector3(s, s, 0);
                }
                if (_gallops[h] is { } g) g.speed = AnimationSpeed[h];
                break;
            }
        }
    }

    /// <summary>Orders the twins in place, furthest first; equal distances keep their order.</summary>
    public static PathFollowingPosition?[] bubbleSort(PathFollowingPosition?[] markers)
    {
        bool exchanged = true;
        while (exchanged)
        {
            exchanged = false;
            for (int i = 0; i < markers.Length - 1; i++)
            {
                if (Covered(markers[i]) < Covered(markers[i + 1]))
                {
                    (markers[i], markers[i + 1]) = (markers[i + 1], markers[i]);
                    exchanged = true;
                }
            }
        }
        return markers;
    }

    private static float Covered(PathFollowingPosition? m) => m?.distanceCovered ?? float.MinValue;
}
