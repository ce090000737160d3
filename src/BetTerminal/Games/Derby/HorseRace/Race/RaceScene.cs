/*
 * Builds the whole race as a tree of scene objects under one root and wires its components
 * together; nothing is loaded from a prepared scene. Build first makes the course, gate, lanes and
 * horses, then the camera rig, the cameras and the overlay, and last the triggers, because each
 * later step takes references to objects made before it. Horses, followers, ranking twins, lanes
 * and doors share one index, 0 to 9, across the arrays. Triggers work on distance covered along a
 * lane rather than on position, and the camera switches fire as the rig's lap distance reaches
 * their marks. Objects needed late in the race are built here but left inactive.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using D = BetTerminal.Ui.Theme.Derby;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The race scene, built in code: the racecourse in 3D with its ten lanes, ten horses and jockeys, the
/// gate, the camera rig with its cameras and trigger areas, the finish and the replay, and over the 3D
/// view (inside the content area) the live position strip, the replay's banner and the result panel.
/// </summary>
public static class RaceScene
{
    /// <summary>
    /// Horse names start with this prefix, which IsHorse tests together with the PathFollowing
    /// component. The ranking twins carry the same names but no PathFollowing, so the name alone
    /// does not tell a horse from its twin.
    /// </summary>
    public const string HorsePrefix = "Horse Jockey ", RootName = "Race3D";
    /// <summary>
    /// Both are distances along a lane. A horse reaches the recording mark 8 before its own finish,
    /// and the gate trigger's mark lies 20 along the first horse's lane.
    /// </summary>
    public const float RecordingLead = 8f, GateTriggerMark = 20f;

    /// <summary>Whether an object is one of the ten horses.</summary>
    public static bool IsHorse(SceneObject o) => o.Name.StartsWith(HorsePrefix, StringComparison.Ordinal) && o.GetComponent<PathFollowing>() != null;

    /// <summary>
    /// Call order matters throughout: the rig object must be placed before the cameras that aim at
    /// it, the result manager must exist before the banner and panel that fill its arrays, and the
    /// badges must exist before the replay's finish trigger takes them.
    /// </summary>
    public static void Build(Engine.Scene scene)
    {
        var root = new SceneObject(RootName, null);
        Mesh(root, "Ground", TrackMeshes.Ground());
        Mesh(root, "Dirt", TrackMeshes.Dirt());
        Mesh(root, "Rails", TrackMeshes.Rails());
        Mesh(root, "Stand", TrackMeshes.Stand());

        var gate = new SceneObject("Gate", root);
        var gateScript = gate.AddComponent<GateScript>();
        Mesh(gate, "Frame", TrackMeshes.GateFrame());
        // One door mesh is built and used for all ten doors; only their transforms differ.
        var door = TrackMeshes.Door();
        for (int h = 0; h < RaceTimes.Horses; h++)
        {
            var d = Mesh(gate, "Door" + (h + 1).ToString(CultureInfo.InvariantCulture), door);
            // The door's origin lies half a lane width below the lane's radius, so on the lane's
            // inner edge and not on the line its horse runs. Z is negative because the gate's
            // straight lies on the negative side of the course.
            d.Transform.LocalPosition = new Vector3(RaceTrack.GateX + 0.2f, 0, -(RaceTrack.LaneRadius(h) - RaceTrack.LaneWidth / 2));
            gateScript.smallGates[h] = d.Transform;
        }

        var lanes = new SceneObject("Lanes", root);
        var horseLanes = new List<Vector3>[RaceTimes.Horses];
        // The speed manager and the replay are created ahead of the loop, which writes each horse,
        // follower and twin into their arrays at the horse's index.
        var speed = new SceneObject(SpeedManager.ObjectName, root).AddComponent<SpeedManager>();
        var replay = new SceneObject("ReplayManager", root).AddComponent<ReplayScript>();
        var markers = new SceneObject("Markers", root);
        var horses = new SceneObject[RaceTimes.Horses];
        var followers = new PathFollowing[RaceTimes.Horses];
        var twins = new PathFollowingPosition[RaceTimes.Horses];
        var twinLane = (SceneObject?)null;
        // The puffs stand in the world, not on their horse, and draw after everything else (moved last below).
        var dust = new SceneObject("Dust", root);
        for (int h = 0; h < RaceTimes.Horses; h++)
        {
            horseLanes[h] = RaceTrack.HorseLane(RaceTrack.LaneRadius(h));
            var lane = RaceTrack.Build(lanes, "Lane" + (h + 1).ToString(CultureInfo.InvariantCulture), horseLanes[h]);
            // Keeps the lane of index 0 for all the twins. On one shared lane, equal distances
            // mean equal places, which would not hold on lanes of different radius.
            twinLane ??= lane;
            // The horse stands on its lane's first waypoint, the point from which its follower
            // counts distance.
            var horse = Horse(root, h, horseLanes[h][0]);
            var follower = horse.AddComponent<PathFollowing>();
            follower.lane = lane;
            // The last argument is different for each of the twenty puffs: the factors 2h+1 and
            // 2h+2 run from 1 and 2 for the first horse to 19 and 20 for the last, and an odd
            // multiplier keeps the products distinct when they wrap. PathFollowing hides both
            // puffs in its Start and shows them when the horse sets off.
            follower.p1 = HoofDust.Attach(horse, "DustLeft", HorseMeshes.HindHoof(left: true), dust, (uint)(2 * h + 1) * 2654435761u);
            follower.p2 = HoofDust.Attach(horse, "DustRight", HorseMeshes.HindHoof(left: false), dust, (uint)(2 * h + 2) * 2654435761u);
            horses[h] = horse;
            followers[h] = follower;
            speed.horselist[h] = follower;
            replay.horseJ[h] = horse;

            // The twin must bear exactly its horse's name: PositionManagerScript sorts the twins
            // and then finds the jersey to move by comparing names. A different name would leave
            // that horse's jersey unmoved.
            var twin = new SceneObject(horse.Name, markers);
            twin.Transform.LocalPosition = horseLanes[0][0];
            twin.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            var pf = twin.AddComponent<PathFollowingPosition>();
            pf.lane = twinLane;
            twins[h] = pf;
            speed.horsePositionPF[h] = pf;
        }

        // The rig: its own lap from the gate round, at the fastest horse's speed, carrying the object the
        // camera triggers and the cameras watch.
        // On the outside lane the fastest horse's speed keeps the rig with the field through the turns.
        float rigRadius = RaceTrack.LaneRadius(9);
        // These points serve twice: as the rig's lane here and, further down, as the measure for
        // the camera switches' marks.
        var rigPoints = RaceTrack.RigLane(rigRadius);
        var rigLane = RaceTrack.Build(lanes, "RigLane", rigPoints);
        var rig = new SceneObject("CameraFollow", root);
        rig.Transform.LocalPosition = rigPoints[0];
        rig.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var follower3 = rig.AddComponent<CameraFollower>();
        follower3.lane = rigLane;
        follower3.gate = gate;
        // This child of the rig, 1.6 above it, is what the cameras look at and what the camera
        // switches and the end trigger track. It moves with the rig, so it needs no motion of its
        // own.
        var rigObject = new SceneObject(CameraTriggerScript.RigObjectName, rig);
        rigObject.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        speed.cameraFollowerScript = follower3;

        Sounds(root);

        // The cameras, each a view of one part of the race; only the gate's camera shows at the start.
        var cams = new SceneObject[8];
        // Index order is showing order: switch i hides cams[i] and shows cams[i + 1], up to
        // cams[6], and the end trigger takes over from there to cams[7]. Inserting a camera shifts
        // the pairs that follow. The position given here is also where the turn begins, as
        // MainCameraAnimation reads it in its Start.
        cams[0] = Camera(root, "cam0", new Vector3(RaceTrack.GateX + 26, 5, -47), rigObject, 42);
        var turn = cams[0].AddComponent<MainCameraAnimation>();
        // Beside the field, between the outer rail and the stand (further out it would look through the stand's back wall).
        turn.to = new Vector3(RaceTrack.GateX + 30, 8, -RaceTrack.OuterRail - 5);
        follower3.camAnim = cams[0];
        // The home straight's followers stand in the infield, the stand behind the field (on the outer side they
        // would stand behind the stand's back wall).
        cams[1] = Camera(root, "cam1", Vector3.Zero, rigObject, 38, follow: new Vector3(-6, 7, 30));
        cams[2] = Camera(root, "cam2", new Vector3(RaceTrack.TurnX - 6, 10, 0), rigObject, 44);
        cams[3] = Camera(root, "cam3", Vector3.Zero, rigObject, 38, follow: new Vector3(8, 7, 30));
        cams[4] = Camera(root, "cam4", new Vector3(-RaceTrack.TurnX - 40, 42, 0), rigObject, 40);
        cams[5] = Camera(root, "cam5", new Vector3(-RaceTrack.TurnX + 8, 8, 0), rigObject, 44);
        cams[6] = Camera(root, "cam6", Vector3.Zero, rigObject, 36, follow: new Vector3(22, 6, 28));
        cams[7] = Camera(root, "finalCam", new Vector3(RaceTrack.FinishX + 4, 4.5f, -RaceTrack.InnerRail + 12), null, 40);
        // With no object to look at, this camera gets a fixed target instead: just short of the
        // finish line, at the height of 1.6 and midway between the first lane and the outer rail.
        cams[7].GetComponent<SceneCamera>()!.Target = new Vector3(RaceTrack.FinishX - 4, 1.6f, -(RaceTrack.FirstLane + RaceTrack.OuterRail) / 2);
        for (int c = 1; c < cams.Length; c++) cams[c].SetActive(false);

        // The overlay inside the content area: the 3D view, the strip, the replay's banner, the result.
        var canvasObject = WidgetFactory.Canvas("RaceCanvas", 0).SceneObject;
        // The canvas stays off while the overlay is put together and is switched on as the last
        // act of Build.
        canvasObject.SetActive(false);
        var screen = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        var viewObject = Fill(screen, "RaceView");
        var view = viewObject.AddComponent<SceneView3D>();
        view.World3D = root;
        var posUi = PositionStrip(screen, horses, twins);
        speed.objPosUI = posUi;
        // The result manager sits on the race root and not on the banner or the panel, both of
        // which start inactive. The two builders below fill its jersey and number arrays.
        var results = root.AddComponent<ResultManager>();
        speed.RMObj = results;
        var replayUi = ReplayBanner(screen, results, out var badges);
        var resultPanel = ResultPanel(screen, results);
        replay.replayUI = replayUi;
        replay.resultPanel = resultPanel;

        // The trigger areas, as marks along the lanes.
        var trigger1 = Trigger(root, "Trigger1");
        var t1 = trigger1.SceneObject.AddComponent<Trigger1Script>();
        t1.gate = gate;
        trigger1.Entered += t1.Entered;
        // Only the first horse is tracked, by the distance its follower has counted, so this one
        // horse stands for the field leaving the gate.
        trigger1.Track(horses[0], GateTriggerMark, () => followers[0].distanceCovered);

        var endLine = Mesh(root, "EndLine", new MeshBuilder().Box(new Vector3(RaceTrack.FinishX, 7.2f, -(RaceTrack.InnerRail + RaceTrack.OuterRail) / 2),
            new Vector3(0.3f, 0.8f, RaceTrack.OuterRail - RaceTrack.InnerRail + 2), 0, D.FinishPost).Build("EndLine"));
        // Hidden until the fourth camera switch arms it, together with the end and recording
        // triggers.
        endLine.SetActive(false);

        var recording = Trigger(root, "RecordingTrigger");
        var rec = recording.SceneObject.AddComponent<RecordingTrigger>();
        rec.ReplayObj = replay;
        recording.Entered += rec.Entered;
        var end = Trigger(root, "EndTrigger");
        var endScript = end.SceneObject.AddComponent<EndTrigger>();
        endScript.replayScript = replay;
        endScript.posUi = posUi;
        endScript.replayUi = replayUi;
        endScript.cam6 = cams[6];
        endScript.finalCam = cams[7];
        // The range takes indexes 0 to 6, that is all cameras but the final one.
        endScript.others.AddRange(cams[..7]);
        end.Entered += endScript.Entered;
        for (int h = 0; h < RaceTimes.Horses; h++)
        {
            // The copy is needed because the lambdas run long after the loop. They would otherwise
            // share the loop variable, which ends at 10, and index past the last follower.
            int k = h;
            // Lanes differ in length, so each horse has its own finish, measured to waypoint 66 of
            // its own lane.
            float finish = RaceTrack.To(horseLanes[h], 66);
            recording.Track(horses[h], finish - RecordingLead, () => followers[k].distanceCovered);
            end.Track(horses[h], finish, () => followers[k].distanceCovered);
        }
        // The rig is tracked as well, with the straight distance from gate to finish as its mark,
        // read against its lap distance.
        end.Track(rigObject, RaceTrack.FinishX - RaceTrack.GateX, () => follower3.LapDistance);

        var replayFinish = Trigger(root, "ReplayResult");
        var rr = replayFinish.SceneObject.AddComponent<ReplayResultScript>();
        for (int b = 0; b < 3; b++) rr.objPosition[b] = badges[b];
        replayFinish.Entered += rr.Entered;
        replay.ReplayResult = replayFinish.SceneObject;
        // These marks can be set only once a replay starts, as they depend on where each horse was
        // when its recording began. A horse then 8 short of its finish gets the mark 8, one 3
        // further back gets 11, and both are compared with the distance replayed, not with the
        // follower's.
        replay.ReplayStarted += r =>
        {
            for (int h = 0; h < RaceTimes.Horses; h++)
            {
                int k = h;
                replayFinish.Track(horses[h], RaceTrack.To(horseLanes[h], 66) - r.startCovered[h], () => r.replayed[k]);
            }
        };
        replayFinish.SceneObject.SetActive(false);

        // Camera triggers along the rig's lap; the fourth arms the finish.
        float[] marks =
        [
            40,
            RaceTrack.To(rigPoints, 1) - 20,
            RaceTrack.To(rigPoints, 34),
            RaceTrack.To(rigPoints, 35),
            RaceTrack.To(rigPoints, 50),
            RaceTrack.To(rigPoints, 65),
        ];
        // The marks above are lap distances of the rig, one per switch, in the order in which the
        // cameras change.
        var switches = new CameraTriggerScript[6];
        for (int i = 0; i < 6; i++)
        {
            var t = Trigger(root, "CameraTrigger" + (i + 1).ToString(CultureInfo.InvariantCulture));
            var cs = t.SceneObject.AddComponent<CameraTriggerScript>();
            // For i = 3 this is CameraTrigger4: at waypoint 35 of the rig's lane it changes from
            // cam3 to cam4.
            cs.show = cams[i + 1];
            cs.hide = cams[i];
            cs.firstPassOnly = i == 0;
            cs.cameras.AddRange(cams);
            cs.finalCam = cams[7];
            t.Entered += cs.Entered;
            // No copy of i is needed here: marks[i] is read at once, and the lambda captures only
            // the rig's follower.
            t.Track(rigObject, marks[i], () => follower3.LapDistance);
            switches[i] = cs;
        }
        // The fourth switch arms the finish, the recording and the fifth switch.
        switches[3].arms.AddRange([end.SceneObject, recording.SceneObject, endLine, switches[4].SceneObject]);
        // Switched off here because the fourth switch arms them; the list above and these three
        // calls, with the end line's own, must stay in step.
        switches[4].SceneObject.SetActive(false);
        end.SceneObject.SetActive(false);
        recording.SceneObject.SetActive(false);

        // Has to come after the last object is added under the root, since a later child would
        // again stand behind the dust in the order.
        dust.SetAsLastSibling();
        canvasObject.SetActive(true);
    }

    private static SceneObject Mesh(SceneObject parent, string name, Mesh mesh)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<MeshRenderer>().Mesh = mesh;
        return o;
    }

    /// <summary>
    /// A trigger is given no position: it acts on the marks and distance functions handed to Track.
    /// </summary>
    private static LaneTrigger Trigger(SceneObject parent, string name) => new SceneObject(name, parent).AddComponent<LaneTrigger>();

    /// <summary>Horse index <paramref name="h"/> at the gate: its body with the jockey, neck and four legs, facing down the straight.</summary>
    private static SceneObject Horse(SceneObject parent, int h, Vector3 at)
    {
        // Names and tags count from 1 while the arrays count from 0, so index 0 is "Horse Jockey
        // 1".
        var horse = new SceneObject(HorsePrefix + (h + 1).ToString(CultureInfo.InvariantCulture), parent);
        horse.Tag = "HorseJockey" + (h + 1).ToString(CultureInfo.InvariantCulture);
        horse.Transform.LocalPosition = at;
        horse.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var gallop = horse.AddComponent<HorseGallop>();
        var body = Mesh(horse, "Body", HorseMeshes.Body(Jerseys.OfIndex(h)));
        gallop.body = body.Transform;
        // Neck and legs are children of the body, not of the horse, so whatever moves the body
        // carries them along.
        var neck = Mesh(body, "Neck", HorseMeshes.Neck());
        neck.Transform.LocalPosition = HorseMeshes.NeckBase;
        neck.Transform.LocalEulerAngles = new Vector3(35, 0, 0);
        gallop.neck = neck.Transform;
        var leg = HorseMeshes.Leg();
        for (int i = 0; i < 4; i++)
        {
            var l = Mesh(body, "Leg" + i.ToString(CultureInfo.InvariantCulture), leg);
            // Leg i belongs to hip i, and the gallop receives the legs in that same order.
            l.Transform.LocalPosition = HorseMeshes.Hips[i];
            gallop.legs[i] = l.Transform;
        }
        return horse;
    }

    /// <summary>
    /// Makes a camera in one of three ways. Without a look object it stays fixed and the caller
    /// sets its target; with one it keeps turning towards it; with an offset as well it also
    /// travels with it. An offset without a look object has no effect.
    /// </summary>
    private static SceneObject Camera(SceneObject parent, string name, Vector3 at, SceneObject? look, float fov, Vector3? follow = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        var camera = o.AddComponent<SceneCamera>();
        camera.FieldOfView = fov;
        camera.Background = D.Sky;
        if (look != null)
        {
            o.AddComponent<Look>().transf = look;
            camera.Target = look.Transform.WorldPosition;
        }
        if (follow is { } offset && look != null)
        {
            var f = o.AddComponent<Follow>();
            f.target = look;
            f.offset = offset;
            f.smoothing = 60;
            // Replaces the position passed in, which is why callers with an offset pass zero. It
            // starts the camera in its place beside the object, instead of at the origin.
            o.Transform.LocalPosition = look.Transform.WorldPosition + offset;
        }
        return o;
    }

    /// <summary>The sounds: the gate's clang, the hoofs' drumming, the crowd's roar and the applause, made in code.</summary>
    private static SoundManager Sounds(SceneObject parent)
    {
        var o = new SceneObject(SoundManager.ObjectName, parent);
        var m = o.AddComponent<SoundManager>();
        m.soundGate = o.AddComponent<AudioSource>();
        // The hoofs and the crowd get child objects of their own, while the gate and the applause
        // play from sources on the manager's object. The clips are synthesised once, during the
        // build.
        m.soundHorse = new SceneObject("HorseSound", o).AddComponent<AudioSource>();
        m.soundAudience = new SceneObject("AudienceSound", o).AddComponent<AudioSource>();
        m.soundClap = o.AddComponent<AudioSource>();
        m.clipGate = RaceSounds.Gate();
        m.clipHorse = RaceSounds.Hoofs();
        m.clipAudience = RaceSounds.Crowd();
        m.clipClap = RaceSounds.Applause();
        return m;
    }

    /// <summary>The live ranking: a jersey per horse, moved to the slot of its rank every frame.</summary>
    private static SceneObject PositionStrip(SceneObject screen, SceneObject[] horses, PathFollowingPosition[] twins)
    {
        // Ten slots of 64 plus a margin of 12 at each end, 664 in all.
        float w = 10 * 64 + 24;
        var strip = Frame(screen, "PositionStrip", (ContentArea.Width - w) / 2, 8, w, 76, D.Strip, 12, raycast: false).SceneObject;
        var pm = strip.AddComponent<PositionManagerScript>();
        for (int h = 0; h < RaceTimes.Horses; h++)
        {
            // Slot centres run from x = 44 to x = 620. This array is read by rank and the others
            // are filled by horse; the manager later sorts its twins in place, so after the first
            // frame arrHorsePosition no longer follows the horse index.
            pm.positions[h] = new Vector2(12 + 32 + h * 64, -38);
            pm.horses[h] = horses[h];
            pm.arrHorsePosition[h] = twins[h];
            var slot = Centered(strip, "Jersey" + (h + 1).ToString(CultureInfo.InvariantCulture), 44 + h * 64, 38, 50, 54);
            var img = slot.AddComponent<Image>();
            img.Color = Jerseys.Colour(Jerseys.OfIndex(h));
            img.CornerRadius = 8;
            FillLabel(slot, "Number", Jerseys.Label(Jerseys.OfIndex(h)), 24, D.JerseyText[Jerseys.OfIndex(h)], FontStyle.Bold);
            pm.jerseyImages[h] = slot.Transform;
        }
        return strip;
    }

    /// <summary>
    /// The jerseys start blank and are handed to the result manager by place, 0 for first. The
    /// badges start hidden and go back to the caller for the replay's finish trigger.
    /// </summary>
    private static SceneObject ReplayBanner(SceneObject screen, ResultManager results, out SceneObject[] badges)
    {
        var banner = Frame(screen, "ReplayUI", 16, 12, 420, 150, D.Banner, 12, raycast: false).SceneObject;
        Label(banner, "Title", "REPLAY", 16, 8, 200, 34, 28, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(banner, "Slow", "SLOW MOTION", 200, 14, 200, 24, 15, W.Muted, TextAnchor.MiddleRight);
        badges = new SceneObject[3];
        string[] places = ["1ST", "2ND", "3RD"];
        for (int p = 0; p < 3; p++)
        {
            // Each place takes 132: a jersey 56 wide, a gap of 4 and a badge of 62, so the last
            // badge ends at 406 of the banner's 420.
            var jersey = Box(banner, "ReplayTop" + (p + 1), 20 + p * 132, 50, 56, 56, D.JerseyColours[Jerseys.Blank], 8);
            results.replayTop[p] = jersey;
            results.replayTopNumbers[p] = FillLabel(jersey.SceneObject, "Number", "", 26, Theme.Base.White, FontStyle.Bold);
            var badge = Box(banner, "Position" + (p + 1), 80 + p * 132, 56, 62, 44, D.Badge, 8).SceneObject;
            FillLabel(badge, "Text", places[p], 20, Theme.Base.Black, FontStyle.Bold);
            badge.SetActive(false);
            badges[p] = badge;
        }
        Label(banner, "Server", "AS DRAWN BY THE SERVER", 16, 116, 390, 24, 13, W.Muted, TextAnchor.MiddleLeft);
        banner.SetActive(false);
        return banner;
    }

    private static SceneObject ResultPanel(SceneObject screen, ResultManager results)
    {
        // Subtracting 260, half the panel's width, centres it. The three columns inside, 140 apart
        // and 120 wide, span 60 to 460 and so are centred too.
        var panel = Frame(screen, "ResultPanel", ContentArea.Width / 2 - 260, 150, 520, 300, D.Banner, 16, raycast: false).SceneObject;
        Label(panel, "Title", "RESULT", 0, 12, 520, 40, 32, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        string[] places = ["1ST", "2ND", "3RD"];
        for (int p = 0; p < 3; p++)
        {
            Label(panel, "Place" + (p + 1), places[p], 60 + p * 140, 64, 120, 24, 18, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
            var jersey = Box(panel, "Top" + (p + 1), 80 + p * 140, 92, 80, 90, D.JerseyColours[Jerseys.Blank], 10);
            results.top[p] = jersey;
            results.topNumbers[p] = FillLabel(jersey.SceneObject, "Number", "", 40, Theme.Base.White, FontStyle.Bold);
        }
        var menu = panel.AddComponent<ResultMenu>();
        // Date and time are left empty here for ResultMenu, which holds the two labels.
        menu.date = Label(panel, "Date", "", 40, 200, 220, 30, 18, W.GoldPale, TextAnchor.MiddleLeft);
        menu.time = Label(panel, "Time", "", 260, 200, 220, 30, 18, W.GoldPale, TextAnchor.MiddleRight);
        Label(panel, "Note", "BACK TO BETTING...", 0, 246, 520, 30, 15, W.Muted, TextAnchor.MiddleCenter);
        panel.SetActive(false);
        return panel;
    }
}
