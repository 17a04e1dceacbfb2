using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A story panel: after a short wait it pauses the menu music, plays its own tune and turns its pictures one after
/// another; a click turns to the next picture, and after the last one the panel goes and the music comes back.
/// </summary>
public sealed class StoryController : Component, IUpdate
{
    public Animator? animator;
    public bool isStartStory = true;
    public float timer = 2.5f;
    public Action<float>? countDo;
    public SoundMenuManager? soundMenuManager;
    public GameAssetsMenu? assets;

    /// <summary>The story's pictures in order, with their captions.</summary>
    public List<GameObject> pages = new();

    /// <summary>Seconds each picture stays before the next one.</summary>
    public float pageTime = 5f;

    public const float StartDelay = 2.5f;

    /// <summary>The picture shown, -1 while waiting.</summary>
    public int page { get; private set; } = -1;

    private float _pageLeft;

    public bool isPlaying => GameObject.ActiveSelf && countDo != null;

    /// <summary>Shows the panel and starts its count-down.</summary>
    public void play()
    {
        GameObject.SetActive(true);
        timer = StartDelay;
        page = -1;
        foreach (var p in pages) p.SetActive(false);
        countDo = countDown;
    }

    public void Update(Frame frame) => countDo?.Invoke(frame.UnscaledDeltaTime);

    private void countDown(float dt)
    {
        timer -= dt;
        if (timer >= 0f) return;
        countDo = turning;
        soundMenuManager?.stopAllMusic();
        var tune = isStartStory ? assets?.storyMusic : assets?.endStoryMusic;
        if (tune != null && !tune.IsPlaying && soundMenuManager is { mutedMusic: false }) tune.Play();
        animator?.SetTrigger("Punch");
        next();
    }

    private void turning(float dt)
    {
        _pageLeft -= dt;
        if (_pageLeft < 0f) next();
    }

    /// <summary>A click on the panel: the next picture now (or the end after the last).</summary>
    public void skip()
    {
        if (countDo == null) return;
        if (countDo == countDown)
        {
            timer = -1f;
            countDown(0f);
            return;
        }
        next();
    }

    private void next()
    {
        if (page >= 0 && page < pages.Count) pages[page].SetActive(false);
        page++;
        if (page >= pages.Count)
        {
            finish();
            return;
        }
        pages[page].SetActive(true);
        _pageLeft = pageTime;
    }

    private void finish()
    {
        countDo = null;
        (isStartStory ? assets?.storyMusic : assets?.endStoryMusic)?.Stop();
        GameObject.SetActive(false);
    }

    // Leaving the panel, however it happens, gives the menu its music back.
    protected override void OnDisable()
    {
        if (page >= 0) soundMenuManager?.startMusic();
        page = -1;
    }
}
