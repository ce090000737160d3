using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

// The Didizi Vavuzov draw on the screen: the result strip of the wheel scene and the picture row of the
// picture scene, and the picture scene's animation: ten pictures hop to the centre in turn, then the
// drawn one is brought there, pulses and goes back before the win display.
public partial class SingleJPMainScript
{
    /// <summary>The digit the last picture animation was started for; -1 before any.</summary>
    public int AnimatedDigit { get; private set; } = -1;

    /// <summary>True while the picture animation runs.</summary>
    public bool Animating { get; private set; }

    /// <summary>How many hops the last picture animation made, and in which order (board positions).</summary>
    public List<int> Hops { get; } = new();

    /// <summary>The multiplier of a result record: its jackpot index plus one (index 0 is 1x).</summary>
    internal static int Multiplier(Globals.zolt_getResults r) =>
        WireText.TryParseInt(WireText.Ascii(r.prize_no).Trim('\0', ' '), out int v) && v >= 0 ? v + 1 : 1;

    /// <summary>The draw time of a result written "hh:mm tt"; empty for one that is not a time.</summary>
    internal static string TimeText(Globals.zolt_getResults r) => HistoryRows.TimeText(r);

    public override void ShowSingletargetResult(bool lastres)
    {
        var list = Globals.DrawResultList;
        if (list.Count == 0) return;
        boolShowTripleResultList = false;
        int r = list.Count;
        int last = ResultDigit(list[^1]);
        LatestShown = last < 0 ? "" : DigitScreen.Pad(last);
        ShownResults = r;
        if (IsPictureScene)
        {
            for (int i = 0; i < Math.Min(r, 10) && i < ResultArray.Length; i++)
            {
                var e = ResultArray[i];
                if (!SceneObject.Exists(e)) continue;
                var res = list[r - 1 - i];
                e.SetActive(true);
                int d = ResultDigit(res);
                if (e.ChildCount > 1 && e.GetChild(1).GetComponent<Image>() is { } img) img.Sprite = GetSprite(d);
                HistoryRows.SetChild(e, 0, TimeText(res));
                int m = Multiplier(res);
                if (e.ChildCount > 2)
                {
                    var badge = e.GetChild(2);
                    HistoryRows.SetChild(badge, 0, m > 1 ? m.ToString(CultureInfo.InvariantCulture) + "x" : "");
                    badge.SetActive(m > 1);
                }
            }
            return;
        }
        if (SceneObject.Exists(objListParent) && SceneObject.Exists(objPrefabElement))
        {
            int c = objListParent.ChildCount;
            int n = NewResults(r, c);
            for (int i = 0; i < n; i++)
            {
                int index = c == 1 ? i : r - n + i;
                if ((uint)index >= (uint)r) continue;
                var res = list[index];
                var e = SceneObject.Instantiate(objPrefabElement, objListParent, 1);
                e.SetActive(true);
                HistoryRows.SetChild(e, 0, TimeText(res));
                HistoryRows.SetChild(e, 1, Multiplier(res).ToString(CultureInfo.InvariantCulture) + "x");
                int d = ResultDigit(res);
                HistoryRows.SetChild(e, 2, d < 0 ? "-" : DigitScreen.Pad(d));
            }
            for (int i = 1 + ShownStrip; i < objListParent.ChildCount; i++)
                if (objListParent.GetChild(i).ActiveSelf) objListParent.GetChild(i).SetActive(false);
        }
        if (lastres && Exists(SingleJPRotateWheelScript.objRatatewheescript))
        {
            var wheel = SingleJPRotateWheelScript.objRatatewheescript;
            if (last >= 0) wheel.SetWheelNumbers(last);
            wheel.SetJackpotNumber(Multiplier(list[^1]) - 1);
        }
    }

    // ------------------------------------------------------------ the picture board

    /// <summary>The picture animation for the drawn digit, ending in the win display.</summary>
    public void StartAnim(int res)
    {
        AnimatedDigit = res;
        DrawShowing = true;
        if (!SceneObject.Exists(SceneObject) || !SceneObject.ActiveInHierarchy) return;
        StartRoutine(PictureAnimation(res));
    }

    /// <summary>The animation for a digit drawn at random by the engine's generator.</summary>
    public void StartAnim1() => StartAnim(Tarvik.Math.ZRandom.random.Next(Math.Max(1, singleBetButtons.Count)));

    public const float HopOut = 0.2f, HopGrow = 0.3f, HopHold = 0.4f, HopBack = 0.3f;

    private IEnumerator PictureAnimation(int d)
    {
        Animating = true;
        Hops.Clear();
        Controls.SetActive(MASK_IMAGE1, true);
        var centre = SceneObject.Exists(centreRefPos) ? centreRefPos.Transform.LocalPosition : Vector3.Zero;
        SceneObject? last = null;
        for (int position = 1; position <= 10; position++)
        {
            int digit = position % 10;
            var picture = digit < singleBetButtons.Count ? singleBetButtons[digit] : null;
            if (!SceneObject.Exists(picture)) continue;
            Hops.Add(digit);
            last = picture;
            picture.SetAsLastSibling();
            var home = picture.Transform.LocalPosition;
            picture.Transform.TweenLocalMove(centre, HopOut);
            picture.Transform.TweenScale(1.5f, HopGrow).SetEase(Ease.InCubic);
            if (picture.GetComponent<AudioSource>() is { } a && animClip != null) a.PlayOneShot(animClip);
            yield return Wait.Seconds(HopHold);
            picture.Transform.TweenLocalMove(home, HopBack);
            picture.Transform.TweenScale(1f, HopBack).SetEase(Ease.OutCubic);
        }
        yield return Wait.Seconds(0.5f);
        if (last?.GetComponent<AudioSource>() is { } la && resClip != null) la.PlayOneShot(resClip);
        var drawn = (uint)d < (uint)singleBetButtons.Count ? singleBetButtons[d] : null;
        if (SceneObject.Exists(drawn))
        {
            drawn.SetAsLastSibling();
            if (SceneObject.Exists(ResultHighlight))
            {
                ResultHighlight.Transform.LocalPosition = centre;
                ResultHighlight.SetActive(true);
                ResultHighlight.SetSiblingIndex(Math.Max(0, drawn.Parent!.ChildCount - 2));
            }
            var home = drawn.Transform.LocalPosition;
            ObjOnOff(d, true);
            drawn.Transform.TweenLocalMove(centre, 0.5f);
            drawn.Transform.TweenScale(2f, 0.5f).SetEase(Ease.InCubic);
            yield return Wait.Seconds(0.5f);
            for (int pulse = 0; pulse < 2; pulse++)
            {
                drawn.Transform.TweenScale(1.6f, 0.5f);
                yield return Wait.Seconds(0.8f);
                drawn.Transform.TweenScale(2f, 0.5f);
                yield return Wait.Seconds(pulse == 0 ? 0.8f : 2.5f);
            }
            Controls.SetActive(ResultHighlight, false);
            drawn.Transform.TweenLocalMove(home, 0.5f);
            drawn.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutCubic);
            yield return Wait.Seconds(0.3f);
        }
        if (Exists(SingleJPRotateWheelScript.objRatatewheescript))
        {
            SingleJPRotateWheelScript.winno = d;
            SingleJPRotateWheelScript.objRatatewheescript.showWin();
        }
        else MarkWin(d);
        yield return Wait.Seconds(0.2f);
        ObjOnOff(d, false);
        Animating = false;
    }

    /// <summary>The drawn picture's stake badge shown while it is at the centre, and its clicks off meanwhile.</summary>
    public void ObjOnOff(int index, bool on)
    {
        var b = SingleJPBetButtons.Button(index);
        if (b == null) return;
        if (on) Controls.SetActive(b.ButtonImageTransform, Stakes[index] > 0);
        else b.GUIUpdate();
        b.Acting = !on;
        Controls.SetActive(MASK_IMAGE1, false);
    }
}
