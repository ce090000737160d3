using System.Collections;
using System.Numerics;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>
/// The scratch card: a writable copy of the cover over the lottery's picture. After a purchase the
/// pointer rubs the cover off with a round brush; once more than half of its texels have changed, the
/// scratched picture comes in column by column, the ticket's win is shown, and five seconds later the
/// cover is back and the screen takes the next purchase. In auto play the card reveals itself. The card
/// decides nothing: the win it shows is the one the server confirmed for its ticket.
/// </summary>
public class Scratch : Component
{
    public const string BuyFirstText = "Please click on buy button to perform scratch";

    /// <summary>Seconds an automatic reveal waits before it starts, and a revealed card before its reset.</summary>
    public const float AutoRevealDelay = 3, ResetDelay = 5;

    /// <summary>Columns uncovered per frame: by hand, and in auto play.</summary>
    public const int ManualColumnsPerFrame = 100, AutoColumnsPerFrame = 10;

    /// <summary>The card created last: the automatic reveal starts on it.</summary>
    public static Scratch? obj;

    /// <summary>The scratched picture's texels, read once per run from the first card's picture and kept for every later card.</summary>
    public static byte[]? colors;

    /// <summary>Invoked when a reveal has finished.</summary>
    public event Action? OnScrachComplete;

    public Texture2D? texture, scratchedTexture;
    public Image? objectTobePainted, backImage;
    public int brushSize = 9;
    public Color paintColor = Theme.ScratchCard.Brush;
    public ITextTarget? subSchemeText, resultText, mrpText;
    /// <summary>The banner over the card that tells the revealed win; hidden while the card is covered.</summary>
    public SceneObject? winBanner;
    public ITextTarget? winBannerText;
    /// <summary>The hint on the cover, gone with the first stroke.</summary>
    public SceneObject? scratchHint;

    public AudioSource? audioSource;
    public AudioClip? scratchAudio, autoScratchAudio, winAudio;

    /// <summary>The writable copy of the cover that the image shows and the brush changes.</summary>
    public Texture2D? objectTobePaintedTexture;
    public int texturePixelsCount;
    /// <summary>Despite its name, the number of cover texels the brush has changed on the current card.</summary>
    public int completedPercentage;

    private string _subScheme = "";
    private bool _setUp;

    /// <summary>Whether a reveal (by hand or automatic) is running or done and the card waits for its reset.</summary>
    public bool Revealing { get; private set; }

    /// <summary>The lottery's name, written on the card.</summary>
    public string SubScheme
    {
        get => _subScheme;
        set
        {
            _subScheme = value ?? "";
            Controls.SetText(subSchemeText, _subScheme);
        }
    }

    /// <summary>The ticket number of the bought card; empty while none is bought.</summary>
    public string TicketNumber => resultText?.text ?? "";

    protected override void Wake() => obj = this;

    protected override void Start() => SetUp();

    protected override void OnDestroy()
    {
        if (obj == this) obj = null;
    }

    /// <summary>
    /// The card's set-up, once: the writable cover copied from the authored one and shown, its texel
    /// count, and the scratched picture's texels on the first card of the run.
    /// </summary>
    public void SetUp()
    {
        if (_setUp || texture == null) return;
        _setUp = true;
        obj = this;
        objectTobePaintedTexture = new Texture2D(texture.Width, texture.Height) { Name = texture.Name + " (painted)" };
        GraphicsExtensions.CopyTexture(texture, objectTobePaintedTexture);
        if (objectTobePainted != null) objectTobePainted.Sprite = Sprite.FromTexture(objectTobePaintedTexture);
        texturePixelsCount = objectTobePaintedTexture.Width * objectTobePaintedTexture.Height;
        if (colors == null && scratchedTexture != null) colors = (byte[])scratchedTexture.Pixels.Clone();
    }

    /// <summary>
    /// One scratch step along the pointer's path (screen positions), from the card's pointer events.
    /// <paramref name="press"/> marks the step that starts a stroke: only it says that no card is bought.
    /// </summary>
    public void DoScratch(Vector2 from, Vector2 to, bool press)
    {
        SetUp();
        if (objectTobePaintedTexture == null || objectTobePainted == null) return;
        // A card in an auto-play round reveals itself.
        if (AutoSpinControler.thisObj is { loop: true }) return;
        if (TicketNumber.Length == 0)
        {
            if (press) MessageBox.Show(BuyFirstText);
            return;
        }
        // Tested before painting: the step after the one that passed half reveals the card.
        if (completedPercentage > texturePixelsCount / 2 && !ScratchMainScript.scratchCompleted)
        {
            RevealByHand();
            return;
        }
        if (ScratchMainScript.scratchCompleted || Revealing) return;
        if (audioSource != null && scratchAudio != null) audioSource.PlayOneShot(scratchAudio);
        var rect = objectTobePainted.SceneObject.Transform.ScreenRect;
        if (rect.Width <= 0 || rect.Height <= 0) return;
        Vector2 Uv(Vector2 p) => new((p.X - rect.X) / rect.Width, (p.Y - rect.Y) / rect.Height);
        GraphicsExtensions.PaintStroke(objectTobePaintedTexture, Uv(from), Uv(to), brushSize, paintColor, ref completedPercentage);
        if (scratchHint != null && completedPercentage > 0) scratchHint.SetActive(false);
    }

    /// <summary>The cover is off by more than half: the win is shown, the picture comes in, and the card resets.</summary>
    private void RevealByHand()
    {
        double win = ScratchMainScript.mainScript?.CardWin() ?? Globals.totalWin;
        ShowWin(win);
        completedPercentage = 0;
        ClearTexture(objectTobePaintedTexture!, win > 0, isAuto: false);
        Globals.TotalBet = 0;
        StartRoutine(ResetTexture());
        ScratchMainScript.scratchCompleted = true;
    }

    /// <summary>The manual reveal: the cover goes clear at once, then the scratched picture comes in.</summary>
    public void ClearTexture(Texture2D cover, bool isWin, bool isAuto)
    {
        cover.Fill(Theme.Base.Clear);
        cover.Apply();
        StartRoutine(SetScratchedTexture(isWin, isAuto));
    }

    /// <summary>
    /// The column-by-column reveal: from column 0 in the frame it starts, <see cref="AutoColumnsPerFrame"/>
    /// columns a frame in auto play and <see cref="ManualColumnsPerFrame"/> by hand.
    /// </summary>
    public IEnumerator SetScratchedTexture(bool isWin, bool isAuto)
    {
        Revealing = true;
        var cover = objectTobePaintedTexture!;
        if (isAuto && audioSource != null && autoScratchAudio != null)
        {
            audioSource.Clip = autoScratchAudio;
            audioSource.Play();
        }
        int w = cover.Width, h = cover.Height;
        int step = isAuto ? AutoColumnsPerFrame : ManualColumnsPerFrame;
        var picture = colors;
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++)
            {
                int i = (y * w + x) * 4;
                // The picture is read by the cover's own size and never beyond what was stored.
                if (picture != null && i + 3 < picture.Length)
                {
                    cover.Pixels[i] = picture[i];
                    cover.Pixels[i + 1] = picture[i + 1];
                    cover.Pixels[i + 2] = picture[i + 2];
                    cover.Pixels[i + 3] = picture[i + 3];
                }
            }
            if ((x + 1) % step == 0 || x == w - 1)
            {
                cover.Apply();
                yield return Wait.EndOfFrame;
            }
        }
        if (audioSource != null && autoScratchAudio != null && audioSource.Clip == autoScratchAudio) audioSource.Stop();
        OnScrachComplete?.Invoke();
        if (isWin && audioSource != null && winAudio != null) audioSource.PlayOneShot(winAudio);
    }

    /// <summary>The automatic reveal of auto play, started by the sale's reply on the card created last.</summary>
    public IEnumerator DoAutoScratch()
    {
        Revealing = true;
        yield return Wait.Seconds(AutoRevealDelay);
        completedPercentage = 0;
        double win = ScratchMainScript.mainScript?.CardWin() ?? Globals.totalWin;
        OnScrachComplete = null;
        OnScrachComplete += () =>
        {
            ShowWin(win);
            Globals.TotalBet = 0;
            StartRoutine(ResetTexture());
            OnScrachComplete = null;
        };
        StartRoutine(SetScratchedTexture(win > 0, isAuto: true));
    }

    /// <summary>The win of the card on the screen and over the card.</summary>
    private void ShowWin(double win)
    {
        Globals.TotalWin = (float)win;
        if (Globals.totalWinText is { } total) total.text = Globals.ConvertToDisplayMoney(win);
        Controls.SetText(winBannerText, win > 0 ? "YOU WIN  " + Globals.ConvertToDisplayMoney(win) : "NO WIN THIS TIME");
        winBanner?.SetActive(true);
        // The balance shows the credits taken so far (the card's own among them) with the win, not five
        // seconds later; input stays held until the card's reset.
        Globals.UserMoney = Globals.get2Decimal(Globals.MaxDebitBalance - Globals.get2Decimal(Globals.tran_bal));
    }

    /// <summary>Five seconds after a reveal: the cover back, the ticket number gone, and the screen open for the next purchase.</summary>
    public IEnumerator ResetTexture()
    {
        yield return Wait.Seconds(ResetDelay);
        var auto = AutoSpinControler.thisObj;
        var screen = ScratchMainScript.mainScript;
        if (auto == null || !auto.flag) Controls.SetInteractable(screen?.buyButton, true);
        Controls.SetText(resultText, "");
        if (texture != null && objectTobePaintedTexture != null) GraphicsExtensions.CopyTexture(texture, objectTobePaintedTexture);
        winBanner?.SetActive(false);
        scratchHint?.SetActive(true);
        completedPercentage = 0;
        Revealing = false;
        ScratchMainScript.scratchCompleted = false;
        screen?.CardReset();
        Globals.boolInteractable = true;
        Globals.GetLastDraw();
        Globals.RestartBroadcastReseiver(false);
    }
}
