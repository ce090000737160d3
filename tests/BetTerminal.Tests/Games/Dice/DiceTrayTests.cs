/*
 * Checks the dice tray without a display, by stepping throws through their progress from 0 to 1
 * and reading the dice's transforms. NewTray builds a host and a tray of up to three dice; Throw
 * takes the faces and a random source, and Advance then places the dice for a given progress. Two
 * further tests cover what the throw relies on: the conversion of turns into Euler angles, and the
 * rolling sound, whose knocks have to fall on the strike times of DieRoll.
 */
using System.Numerics;
using BetTerminal.Games.Dice;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.Dice;

/// <summary>The 3D dice tray: every throw ends with each die flat on the face it was given, no die sinks into the felt on the way, and faces no die has are refused before anything moves.</summary>
public sealed class DiceTrayTests
{
    private static (HeadlessHost Host, DiceTray Tray) NewTray(int dice)
    {
        // The host comes first, since the scene objects made next are given no world of their own.
        var host = new HeadlessHost();
        host.World.LogErrorsToConsole = false;
        var ui = new SceneObject("Ui");
        Vector2[] rests = [new(-2.4f, -0.5f), new(0, 0.7f), new(2.4f, -0.3f)];
        var tray = DiceTray.Build(ui, "Tray", new Vector2(8.4f, 5.4f), rests[..dice], fromRight: dice == 2, Color.White, Color.Black);
        return (host, tray);
    }

    [Fact]
    public void Every_die_rests_flat_on_the_face_it_was_given_and_never_sinks_into_the_felt_on_its_way()
    {
        var (host, tray) = NewTray(3);
        using var errors = new EngineErrors(host.World);
        var corners = DieMesh.Shared.Positions.ToArray();
        // The other two dice get faces derived from this one: 5 gives 5, 6, 2 and 6 gives 6, 1, 3.
        // Over the six rounds each die shows every face.
        for (int face = 1; face <= 6; face++)
            for (int seed = 1; seed <= 6; seed++)
            {
                // Every face on every die, under tumbles of several seeds.
                int[] faces = [face, face % 6 + 1, (face + 2) % 6 + 1];
                // Each pair of face and seed gets its own generator seed, so the 36 throws tumble
                // differently but repeat exactly on every run.
                host.World.Random.InitState(seed * 7919 + face);
                Assert.True(tray.Throw(faces, host.World.Random));
                // Forty-one samples, with both the start and the resting pose included.
                for (int step = 0; step <= 40; step++)
                {
                    tray.Advance(step / 40f);
                    for (int d = 0; d < 3; d++)
                    {
                        var world = tray.Dice[d].Transform.LocalToWorld;
                        // The lowest mesh point in world space is measured, as a tilted die
                        // reaches further down than its centre shows.
                        float lowest = corners.Min(p => Vector3.Transform(p, world).Y);
                        Assert.True(lowest > -0.01f, $"die {d} with {faces[d]} sank to {lowest} at {step}/40 (seed {seed})");
                    }
                }
                for (int d = 0; d < 3; d++)
                {
                    var world = tray.Dice[d].Transform.LocalToWorld;
                    Assert.Equal(faces[d], tray.FaceUp(d));
                    Assert.Equal(faces[d], tray.Thrown[d]);
                    // Flat: its face looks straight up and its centre stands half a die above the felt.
                    Assert.True(Vector3.TransformNormal(DieFaces.Normal(faces[d]), world).Y > 0.9999f, $"die {d} rests tilted on {faces[d]}");
                    Assert.Equal(DieMesh.Half, world.Translation.Y, 3);
                }
            }
        errors.AssertNoneUnexpected();
    }

    /// <summary>
    /// Covers a face below 1, one above 6, a negative one, and too few or too many faces for three
    /// dice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 4 })]
    [InlineData(new[] { 1, 7, 2 })]
    [InlineData(new[] { -1, 2, 3 })]
    [InlineData(new[] { 1, 2 })]
    [InlineData(new[] { 1, 2, 3, 4 })]
    public void Faces_no_die_has_are_refused_and_nothing_moves(int[] faces)
    {
        var (host, tray) = NewTray(3);
        Assert.True(tray.Throw([2, 3, 6], host.World.Random));
        // The earlier throw is stopped halfway, so a refusal that reset or restarted it would show
        // in the poses, the faces or the progress.
        tray.Advance(0.5f);
        var before = tray.Dice.Select(d => (d.Transform.LocalPosition, d.Transform.LocalEulerAngles)).ToArray();

        Assert.False(tray.Throw(faces, host.World.Random));
        Assert.Equal(before, tray.Dice.Select(d => (d.Transform.LocalPosition, d.Transform.LocalEulerAngles)).ToArray());
        Assert.Equal([2, 3, 6], tray.Thrown);
        Assert.Equal(0.5f, tray.Progress);
    }

    [Fact]
    public void The_angles_given_an_object_turn_it_as_the_turn_they_came_from_straight_up_and_down_too()
    {
        var random = new Random(5);
        var turns = new List<Quaternion>();
        // Resting poses at four headings per face include those where a face points straight up or
        // down, where Euler angles are ambiguous. The 200 random turns cover the rest.
        for (int face = 1; face <= 6; face++)
            for (int k = 0; k < 4; k++) turns.Add(DieFaces.RestingOn(face, k * MathF.PI / 2 + 0.3f));
        for (int i = 0; i < 200; i++)
            turns.Add(Quaternion.Normalize(new Quaternion(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1)));
        _ = new HeadlessHost();
        var probe = new SceneObject("Probe");
        foreach (var q in turns)
        {
            probe.Transform.LocalEulerAngles = DieFaces.EulerDegrees(q);
            var m = probe.Transform.LocalMatrix;
            // Compares where the axes end up and not the angles, because different Euler angles
            // can describe the same turn.
            foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
                Assert.True(Vector3.Distance(Vector3.TransformNormal(axis, m), Vector3.Transform(axis, q)) < 1e-3f, $"{q} turns {axis} elsewhere");
        }
    }

    [Fact]
    public void The_throws_sound_knocks_as_the_dice_strike_the_felt_and_is_still_while_they_fly()
    {
        const float Seconds = 2.2f;
        var clip = DiceSounds.Roll(Seconds, 2);
        // The same length and dice count must return the very same clip, not an equal one built
        // again.
        Assert.Same(clip, DiceSounds.Roll(Seconds, 2));
        Assert.True(clip.Length >= Seconds);
        // Averages the sample magnitude over a fiftieth of a second, starting at the given time.
        double Loudness(float at) => Enumerable.Range((int)(at * clip.SampleRate), clip.SampleRate / 50).Average(i => Math.Abs((double)clip.Samples[i]));
        // Between the hand and the first strike the dice are in the air: nothing sounds.
        Assert.Equal(0, Loudness(DieRoll.Impacts[0] * Seconds * 0.5f));
        for (int i = 0; i < DieRoll.Impacts.Length; i++)
        {
            float strike = DieRoll.Impacts[i] * Seconds;
            // The window opens 0.01 s before the strike and lasts 0.02 s, so it straddles the
            // moment of impact.
            Assert.True(Loudness(strike - 0.01f) > 20, $"no knock at strike {i} ({strike:0.00} s)");
        }
    }
}
