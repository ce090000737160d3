using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>The payout card of Didizi Vavuzov: what one point on the drawn digit pays at each multiplier.</summary>
public class SingleJPPayoutScript : Component
{
    public Text? jp1x, jp2x, jp3x, jp4x;

    protected override void OnEnable() => Fill();

    public void Fill()
    {
        var texts = new[] { jp1x, jp2x, jp3x, jp4x };
        for (int m = 1; m <= texts.Length; m++)
            if (texts[m - 1] is { } t) t.Content = (Globals.SinglePay * 10 * m).ToString(CultureInfo.InvariantCulture);
    }
}
