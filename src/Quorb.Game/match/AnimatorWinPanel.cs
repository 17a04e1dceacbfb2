using System.Globalization;
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The win panel's sequence: the body grows while the background fades in, the stars are worked out from the damage
/// the base took and recorded, the stars pop in one after another, the diamond counter counts up to the reward, the
/// diamonds are paid and the forward button comes up.
/// </summary>
public sealed class AnimatorWinPanel : Component, IUpdate
{
    public const float StartScale = 0.12f;
    public const float StarStartScale = 0.1f;

    public UiImage? backgroundImage;
    public Color startColorBackground;
    public float timeFadeBackgroundUp = 1f;
    public Transform? panelWinTransform;
    public float timeScaleUp = 4f;
    public Action? actualAction;
    public HealthGameSystem? healthGameSystem;
    public List<GameObject> fullStarSlot = new();
    public UiText? diamondValue;
    public Animator? diamondAnimator;
    public Transform? diamondIcon;
    public Animator? buttonAnimator;
    public SoundMenuManager? soundMenuManager;
    /// <summary>
    /// Holds the star count while the stars are shown, then restarts at 0 as the running diamond
    /// count.
    /// </summary>
    public int number;
    public float timer;
    public float timeToStar = 0.35f;
    public int i;
    public float timeToNextInt = 0.1f;
    public int diamondsAmount;

    /// <summary>Stars awarded by this win (0 until they are worked out).</summary>
    public int stars { get; private set; }

    private bool _recorded;
    private int _paidTotal;
    private readonly Action _scaleAndFadeUp;
    private readonly Action _showStars;
    private readonly Action _showDiamondsReward;
    /// <summary>
    /// Carries the frame time to the steps, which as plain Actions take no argument.
    /// </summary>
    private float _deltaTime;

    public AnimatorWinPanel()
    {
        _scaleAndFadeUp = scaleAndFadeUp;
        _showStars = showStars;
        _showDiamondsReward = showDiamondsReward;
    }

    protected override void Awake()
    {
        World.TimeScale = 1f;
        if (backgroundImage != null)
        {
            // Captured before the alpha is cleared: fadeUp takes its end alpha from here, and the
            // other order would leave it at 0.
            startColorBackground = backgroundImage.Color;
            backgroundImage.Color = startColorBackground.WithAlpha(0f);
        }
        if (panelWinTransform != null) panelWinTransform.LocalScale = new Vector3(StartScale, StartScale, StartScale);
        diamondValueToUI(0);
    }

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        timer = timeToStar;
        actualAction = _scaleAndFadeUp;
    }

    public void Update(Frame frame)
    {
        _deltaTime = frame.DeltaTime;
        actualAction?.Invoke();
    }

    public void diamondValueToUI(int value)
    {
        if (diamondValue != null) diamondValue.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
    }

    // ---- steps ---------------------------------------------------------------------------------

    private void scaleAndFadeUp()
    {
        // The step ends as soon as either part reports done; fadeUp is called only while scaleUp
        // returns false.
        if (!scaleUp() && !fadeUp()) return;
        actualAction = null;
        checkStarsAmount();
    }

    /// <summary>True once the body has reached full size.</summary>
    private bool scaleUp()
    {
        if (panelWinTransform == null) return true;
        // Covers a share of the remaining distance, so growth slows near the end: at speed 4 and a
        // 0.05 s frame, t is 0.2 and 0.12 becomes 0.296. The cap at 1 keeps a long frame from
        // overshooting.
        var t = Math.Clamp(timeScaleUp * _deltaTime, 0f, 1f);
        var scale = panelWinTransform.LocalScale;
        scale += (Vector3.One - scale) * t;
        panelWinTransform.LocalScale = scale;
        return scale == Vector3.One;
    }

    /// <summary>True once the background has its laid-out colour.</summary>
    private bool fadeUp()
    {
        if (backgroundImage == null) return true;
        // Continues from the image's own alpha, which Awake set to 0, so at rate 1 a laid-out
        // alpha of 0.5 takes about half a second.
        var alpha = backgroundImage.Color.A + timeFadeBackgroundUp * _deltaTime;
        if (alpha > startColorBackground.A)
        {
            backgroundImage.Color = startColorBackground;
            return true;
        }
        backgroundImage.Color = startColorBackground.WithAlpha(alpha);
        return false;
    }

    private void showStars()
    {
        timer -= _deltaTime;
        if (timer >= 0f) return;
        if (i < fullStarSlot.Count)
        {
            var star = fullStarSlot[i];
            star.Transform.LocalScale = new Vector3(StarStartScale, StarStartScale, StarStartScale);
            star.SetActive(true);
            soundMenuManager?.playStar();
            effect(GameAssets.dajInstancja(World)?.starFalling, star.Transform);
        }
        if (i < number - 1)
        {
            i += 1;
            timer = timeToStar;
            return;
        }
        actualAction = null;
        checkDiamondAmount();
    }

    private void showDiamondsReward()
    {
        timer -= _deltaTime;
        if (timer >= 0f) return;
        if (number < diamondsAmount)
        {
            if (soundMenuManager != null && !soundMenuManager.isPlayingCount()) soundMenuManager.playCount();
            timer = timeToNextInt;
            number += 1;
            diamondValueToUI(number);
            return;
        }
        if (soundMenuManager != null && soundMenuManager.isPlayingCount()) soundMenuManager.stopCount();
        diamondAnimator?.SetBool("Shake", false);
        soundMenuManager?.playDiamond();
        effect(GameAssets.dajInstancja(World)?.diamondsFalling, diamondIcon);
        // The diamonds are in the store since the win; the counters catch up now that the count has shown them.
        if (_recorded) StaticDiamonds.returnDiamondSystem(World)?.setDiamonds(_paidTotal);
        else StaticDiamonds.addDiamonds(World, number);
        showForwardButton();
        actualAction = null;
    }

    // ---- stars and records ---------------------------------------------------------------------

    /// <summary>Stars from the hit points the base lost: up to 3 lost gives 3, up to 8 gives 2, more gives 1.</summary>
    public static int starsFor(float damage) => damage <= 3f ? 3 : damage <= 8f ? 2 : 1;

    public void checkStarsAmount()
    {
        recordWin();
        number = stars;
        actualAction = _showStars;
    }

    /// <summary>
    /// Writes the win the moment the battle is won: the stars, the next level's unlock and the diamonds, saved at
    /// once. The panel only shows them afterwards, so closing the game while it plays loses nothing. Runs once.
    /// </summary>
    public void recordWin()
    {
        if (_recorded) return;
        _recorded = true;
        stars = starsFor(healthGameSystem?.returnDamageAmount() ?? 0f);
        checkIsBetter(stars);
        checkUnlockLevel();
        var store = World.Store;
        _paidTotal = Counter.add(store.GetInt(PrefsKeys.diamonds, 0), diamondsFor(stars));
        store.SetInt(PrefsKeys.diamonds, _paidTotal);
        store.Save();
    }

    /// <summary>One diamond per star.</summary>
    public static int diamondsFor(int stars) => stars is >= 1 and <= 3 ? stars : 0;

    private Levels level => GameInformation.dajInstancja(World)?.returnActualLevel() ?? Levels.TestLevel;
    private SavedState state => new(World.Store);

    public void checkIsBetter(int newStars) => LevelRecords.checkIsBetter(state, level, newStars);

    public void setStars(int amount) => state.writeLevel(LevelKeys.current(level), new LevelRecord(true, amount));

    public void checkUnlockLevel() => LevelRecords.checkUnlockLevel(state, level);

    public void unlockNextLevel() => LevelRecords.unlockNextLevel(state, level);

    public void checkDiamondAmount()
    {
        diamondsAmount = diamondsFor(number);
        number = 0;
        diamondAnimator?.SetBool("Shake", true);
        actualAction = _showDiamondsReward;
    }

    public void showForwardButton()
    {
        if (buttonAnimator == null) return;
        buttonAnimator.GameObject.SetActive(true);
        buttonAnimator.SetTrigger("show");
    }

    /// <summary>An effect where <paramref name="at"/> is, under the panel's parent (so the panel's scale leaves it be).</summary>
    private void effect(Template? template, Transform? at)
    {
        if (template == null || at == null) return;
        var parent = GameObject.Parent;
        World.Instantiate(template, at.Position, parent);
    }
}
