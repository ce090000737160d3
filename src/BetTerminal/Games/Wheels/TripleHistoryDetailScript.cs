/*
 * Turns one history row's stored ticket into a popup of bet lines. A left click clones the popup
 * template under the history canvas, fills its heading from TransactionID, then looks the ticket
 * up in Globals.listHistory by that same id. Each bet is matched against the draw result to get
 * its pay, and a line template is cloned for it. TransactionID, boolWinTrans and both templates
 * must be set before the click, as nothing here fills them.
 */
using System.Globalization;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>On the bet and win cells of a history row: a click opens the row's bet detail.</summary>
public class TripleHistoryDetailScript : Component, IPointerClickHandler
{
    public const string CanvasName = "Canvas History";

    public int TransactionID;
    /// <summary>False on the bet cell, true on the win cell.</summary>
    public bool boolWinTrans;
    public SceneObject? objHistoryPopUp, objHistoryPopUpElement;
    /// <summary>
    /// Working flag for the bet being read: set when its number matches the result, cleared before
    /// the next bet.
    /// </summary>
    public bool numberExists;

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) OpenHistoryDetails();
    }

    /// <summary>The bets of the row's ticket with the stake and pay of each; the win cell lists the won bets only.</summary>
    public void OpenHistoryDetails()
    {
        numberExists = false;
        if (!SceneObject.Exists(objHistoryPopUp)) return;
        var parent = SceneObject.FindByNameIncludingInactive(CanvasName);
        var popup = SceneObject.Instantiate(objHistoryPopUp, parent);
        popup.SetActive(true);
        if (popup.ChildCount == 0) return;
        var body = popup.GetChild(0);
        if (body.ChildCount > 3)
        {
            var heading = body.GetChild(3);
            var texts = heading.GetComponentsInChildren<Text>(includeInactive: true);
            bool points = Globals.m_gameIndex is 1 or 3;
            if (texts.Count > 0) texts[0].Content = boolWinTrans ? (points ? "WIN POINTS" : "TOTAL WIN") : (points ? "BET POINTS" : "TOTAL BET");
            if (texts.Count > 1) texts[1].Content = TransactionID.ToString(CultureInfo.InvariantCulture);
        }
        // Ids are stored as text, so they are parsed to compare; a row whose id is not a whole
        // number is passed over.
        var row = Globals.listHistory.Find(r =>
            int.TryParse(r.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && id == TransactionID);
        // The popup is already open by now, so a ticket that can't be read leaves it with its
        // heading and no lines.
        if (row?.tupple == null || row.nbet == null || row.nballs == null) return;
        var lines = body.ChildCount > 1 && body.GetChild(1).ChildCount > 0 ? body.GetChild(1).GetChild(0) : null;
        if (lines == null || !SceneObject.Exists(objHistoryPopUpElement)) return;

        // A draw not yet held ("-1") or an unreadable result marks no bet as won.
        string result = ThreeDigitScreen.RowResult(row) ?? "";
        if (!int.TryParse(result[..Math.Min(3, result.Length)], NumberStyles.None, CultureInfo.InvariantCulture, out int c)) c = -1;
        int m = 1;
        // In game 'P' the sixth character of the result multiplies the pay; a shorter result or a
        // non-digit there leaves it at 1.
        if (Globals.CurrentGameLetter() == 'P' && result.Length >= 6 && char.IsAsciiDigit(result[5])) m = result[5] - '0';

        // A kind of 0 ends the ticket, so entries after it are not read.
        for (int i = 0; i < row.tupple.Length && row.tupple[i] != 0; i++)
        {
            int kind = row.tupple[i];
            var number = new System.Text.StringBuilder();
            int value = -1;
            for (int j = 0; j < row.nballs.GetLength(1); j++)
            {
                int v = row.nballs[i, j];
                if (v == -1) continue;
                number.Append(v.ToString(CultureInfo.InvariantCulture));
                value = v;
                // A bet wins on the result's last digits, as many as its kind: with 427 drawn,
                // kind 3 needs 427, kind 2 needs 27 and any other kind 7.
                if (c >= 0 && v == kind switch { 3 => c % 1000, 2 => c % 100, _ => c % 10 }) numberExists = true;
            }
            float pay = numberExists ? m * kind switch { 3 => Globals.TTriplePay, 2 => Globals.TDoublePay, _ => Globals.TSinglePay } : 0;
            string text = number.ToString();
            // Leading zeros are lost in the stored integers and put back here: 7 reads "07" for
            // kind 2 and "007" for kind 3.
            if (kind == 2 && value is >= 0 and <= 9) text = "0" + text;
            if (kind == 3 && value is >= 0 and < 10) text = "00" + text;
            else if (kind == 3 && value is >= 10 and < 100) text = "0" + text;
            int stake = i < row.nbet.Length ? row.nbet[i] : 0;
            if (!boolWinTrans || numberExists)
            {
                var line = SceneObject.Instantiate(objHistoryPopUpElement, lines);
                line.SetActive(true);
                var texts = line.GetComponentsInChildren<Text>(includeInactive: true);
                if (texts.Count > 0) texts[0].Content = text;
                if (texts.Count > 1) texts[1].Content = stake.ToString(CultureInfo.InvariantCulture) + " : " + (pay * stake).ToString(CultureInfo.InvariantCulture);
                if (numberExists && line.GetComponent<Image>() is { } image) image.Color = Theme.Base.Won;
            }
            // Without this reset, each bet after a won one would also count as won.
            numberExists = false;
        }
    }
}
