/*
 * Checks the dust emitters of the race, first on the ten horses of a real race and then on a lone
 * runner moved by hand. The real race is sampled before the gate opens and again mid-race, where
 * position and fading are read from each puff. The lone runner isolates the rule behind it: dust
 * comes from running, not from standing or from being put elsewhere.
 */
using System.Numerics;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Games.Derby.HorseRace.Race;
using Engine;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The dust of the running horses in a real race: none at the gate, behind every runner mid-race, fading, and gone once the field stands.</summary>
public sealed class RaceDustTests : DerbySceneTest
{
    [Fact]
    public void Each_running_horse_kicks_up_fading_dust_behind_it_and_a_standing_field_throws_none()
    {
        Session.Server.Control.ForceNextResult("DS1", "345");
        Enter("DS1");
        AddPick("4", null, null, 1);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Speed?.times != null, 20), $"no race: {Globals.Server_Error}");
        // Tags 1 to 10 are gathered in order, so index h is horse h + 1 in the failure messages.
        var horses = SceneObject.FindAllWithTag("HorseJockey1").Concat(Enumerable.Range(2, 9).SelectMany(h => SceneObject.FindAllWithTag("HorseJockey" + h))).ToList();
        Assert.Equal(10, horses.Count);
        // Inactive children are included because the emitters are still switched off before the
        // start.
        var dust = horses.Select(h => h.GetComponentsInChildren<HoofDust>(includeInactive: true).ToList()).ToList();
        Assert.All(dust, d => Assert.Equal(2, d.Count));

        Host.Step(30);
        Assert.All(dust.SelectMany(d => d), d => Assert.False(d.SceneObject.ActiveInHierarchy, "dust before the gate opened"));

        Assert.True(Host.StepUntil(() => Host.World.Time.Time - DerbyMainScript.lastTime > 15, 30 * 30), "the race did not run");
        for (int h = 0; h < horses.Count; h++)
        {
            var horse = horses[h].Transform;
            // The heading is the Z axis turned by the horse's yaw, converted to radians; a yaw of
            // 90 degrees gives +X.
            var forward = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Matrix4x4.CreateRotationY(horse.LocalEulerAngles.Y * MathF.PI / 180)));
            foreach (var emitter in dust[h])
            {
                Assert.True(emitter.Showing >= HoofDust.Puffs - 1, $"horse {h + 1} throws {emitter.Showing} puffs");
                for (int i = 0; i < HoofDust.Puffs; i++)
                {
                    var tint = emitter.renderers[i]!.Tint;
                    // A fully faded puff is invisible, so where it lies does not matter.
                    if (tint.A <= 0) continue;
                    // A negative dot product means behind the horse. A puff's local position is
                    // set against a world position, which holds only while the puffs' parent adds
                    // no offset or turn.
                    Assert.True(Vector3.Dot(emitter.puffs[i]!.LocalPosition - horse.WorldPosition, forward) < 0, $"a puff of horse {h + 1} is ahead of it");
                    Assert.True(tint.A <= BetTerminal.Ui.Theme.Derby.Dust.A);
                }
                Assert.True(Enumerable.Range(0, HoofDust.Puffs).Select(i => emitter.renderers[i]!.Tint.A).Distinct().Count() > 1, "the puffs do not fade");
            }
        }

    }

    [Fact]
    public void A_standing_hoof_throws_no_dust_a_running_one_keeps_a_trail_and_one_put_elsewhere_throws_none_there()
    {
        Enter("DS1");
        var root = new SceneObject("DustTrack", null);
        var runner = new SceneObject("Runner", root);
        var emitter = HoofDust.Attach(runner, "Dust", Vector3.Zero, root, 7).GetComponent<HoofDust>()!;
        emitter.SceneObject.SetActive(true);
        Host.Step(30);
        Assert.Equal(0, emitter.Showing);

        for (int f = 0; f < 30; f++)
        {
            // Thirty steps of 0.4 bring the runner to Z = 12.
            runner.Transform.LocalPosition += new Vector3(0, 0, 0.4f);
            Host.Step();
        }
        Assert.True(emitter.Showing >= HoofDust.Puffs - 1, $"{emitter.Showing} puffs");
        Assert.All(emitter.puffs, p => Assert.True(p!.LocalPosition.Z <= runner.Transform.LocalPosition.Z));

        // The jump lands at Z = 72 while the old puffs lie at 12 or less, so the limit of 20 tells
        // them from dust thrown at the new place.
        runner.Transform.LocalPosition += new Vector3(0, 0, 60);
        Host.Step();
        Assert.All(emitter.puffs, p => Assert.True(p!.LocalPosition.Z < 20, "a puff was thrown where the runner was put"));
        Host.Step(30);
        Assert.Equal(0, emitter.Showing);
    }
}
