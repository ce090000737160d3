/*
 * Displays one cart entry and passes its removal on to the cart's table. DerbyTableScript calls
 * Show when an entry is appended or the table is refreshed, and Hide for rows past the cart's end.
 * Show takes over the option and bets before painting, because the jerseys are worked out from
 * those two fields.
 */
using System.Globalization;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>A row of the cart's table: its option, the jerseys of its horses in their places, quantity, amount and remove.</summary>
public class DerbyRowScript : Component
{
    public string playOption = "";
    public List<int> bets = new();
    public int cartlistindex = -1;
    public Text? playOptionText, quantityText, amountText;
    public Image?[] jerseyContainers = new Image?[3];
    public Text?[] jerseyNumbers = new Text?[3];

    /// <summary>
    /// The quantity last shown; UpdateRow adds the entry's quantity minus this one to the cart
    /// total, so 3 raised to 5 adds 2.
    /// </summary>
    private int _quantity;

    public int Quantity
    {
        get => _quantity;
        set
        {
            _quantity = value;
            if (quantityText != null) quantityText.Content = value.ToString(CultureInfo.InvariantCulture);
            // Widened to long before multiplying, so a large quantity does not overflow int.
            if (amountText != null) amountText.Content = ((long)value * DerbyMainScript.betToAmountMuliplier).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The remove button's action.</summary>
    public void RemoveRow() => DerbyTableScript.RemoveRow(cartlistindex);

    internal void Show(DerbyMyCart entry, int index)
    {
        SceneObject.SetActive(true);
        cartlistindex = index;
        playOption = entry.myplayOption;
        bets = entry.myBets;
        if (playOptionText != null) playOptionText.Content = playOption;
        Quantity = entry.myQuantity;
        SetJerseyImages();
    }

    internal void Hide()
    {
        _quantity = 0;
        // With -1, RemoveRow fails the table's range check and changes nothing.
        cartlistindex = -1;
        SceneObject.SetActive(false);
    }

    /// <summary>The three places: a horse's jersey where the option bets that place, the blank one elsewhere.</summary>
    public void SetJerseyImages()
    {
        // Each number is an index into bets, -1 a place not bet: "Split Pair" with bets 4 and 0
        // paints 4, blank, Z.
        int[]? places = playOption switch
        {
            "First Position" => [0, -1, -1],
            "Second Position" => [-1, 0, -1],
            "Third Position" => [-1, -1, 0],
            "Front Pair" => [0, 1, -1],
            "Split Pair" => [0, -1, 1],
            "Back Pair" => [-1, 0, 1],
            "Sequence" => [0, 1, 2],
            _ => null,
        };
        if (places == null) return;
        for (int p = 0; p < 3; p++)
        {
            int k = places[p];
            // A bets list too short for the option yields the blank jersey, not an index error.
            int horse = k >= 0 && k < bets.Count ? bets[k] : Jerseys.Blank;
            Jerseys.Paint(jerseyContainers[p], jerseyNumbers[p], horse);
        }
    }
}
