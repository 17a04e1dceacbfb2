/*
 * Plays the tutorials in headless battles and checks their pages, texts, pictures and end. The
 * nested Battle class loads a level, waits for the loading doors and offers taps that go through
 * the host's pointer input, so a page turns the way it does for a player. While a tutorial runs,
 * the tower spots are paused and the tips stay hidden; its end releases both and raises
 * tutorialEndPlay, which the tests count. The later tests read the text table, the endless menu
 * and the screenshot scenes without such a battle where none is needed.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Tutorial;

/// <summary>The tutorials of the first two campaign levels, driven by taps as a player drives them.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// One frame at sixty a second, so the 150 frames run at the start of a battle last two and a
    /// half seconds.
    /// </summary>
    private const float Dt = 1f / 60f;

    private sealed class Battle
    {
        /// <summary>
        /// The language and the fake achievements are put in place before the scene loads, so the
        /// tutorial meets them from its first frame. The tutorial is looked up after the doors have
        /// opened and stays null on a level that has none.
        /// </summary>
        public Battle(string scene, Languages language = Languages.English, FakeAchievements? achievements = null)
        {
            var scenes = new SceneRegistry();
            CampaignScenes.Register(scenes);
            BattleLevelScene.Register(scenes, RepoPaths.Assets());
            var store = new MemoryStore();
            store.SetInt(PrefsKeys.Language, (int)language);
            Host = new HeadlessHost(scenes, RepoPaths.Assets(), seed: 4, store: store);
            if (achievements != null) OutsideServices.of(Host.World).achievements = achievements;
            Host.World.LoadSceneNow(scene);
            Host.Run(150, Dt); // the loading doors open
            Tutorial = Host.World.ActiveScene.FindComponent<TutorialManager>();
        }

        public HeadlessHost Host { get; }
        public World World => Host.World;
        /// <summary>
        /// Found once and kept, so a test can still call the manager after it has left the scene;
        /// whether it is still there has to be asked of the scene.
        /// </summary>
        public TutorialManager? Tutorial { get; }
        /// <summary>
        /// The lookup also finds the tips while their object is inactive, which lets a test see
        /// that they exist but wait for the tutorial.
        /// </summary>
        public TipSystem? Tips => World.ActiveScene.FindComponent<TipSystem>();
        public List<TowerEmpty> Spots => World.ActiveScene.FindComponent<Quorb.Game.Towers>()!.listEmptyTower;

        /// <summary>
        /// Press and release are separated by a frame, so the scene sees the pointer go down before
        /// it goes up.
        /// </summary>
        public void Tap(Vector2 at)
        {
            Host.Input.PressPointer(at);
            Host.Run(1, Dt);
            Host.Input.ReleasePointer();
            Host.Run(2, Dt);
        }

        /// <summary>
        /// Half the width and a fifth of the height is a point that the tests use as a tap beside
        /// the answer buttons.
        /// </summary>
        public void TapScreen() => Tap(new Vector2(World.Renderer.ScreenWidth * 0.5f, World.Renderer.ScreenHeight * 0.2f));

        /// <summary>
        /// Taps the centre of the button's screen rectangle instead of calling its handler, so a
        /// button that is covered or misplaced fails the test.
        /// </summary>
        public void TapButton(string name)
        {
            var button = Tutorial!.root!.Transform.Find(name)?.GameObject ?? findActive(name);
            Tap(button.GetComponent<RectTransform>()!.ScreenRect.Center);
        }

        /// <summary>
        /// The question and the confirmation both have buttons named answerLeft and answerRight, so
        /// the name alone is not enough and the one now visible is taken. First throws if none is.
        /// </summary>
        private GameObject findActive(string name)
        {
            var buttons = new List<UiButton>();
            Tutorial!.root!.GetComponentsInChildren(buttons);
            return buttons.First(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy).GameObject;
        }

        /// <summary>
        /// Gives -1 when no page is active, as while the confirmation panel replaces the question.
        /// </summary>
        public int ShownPage() => Tutorial!.singlePage.FindIndex(p => p.ActiveSelf);
    }

    [Fact]
    public void The_long_tutorial_waits_for_its_answer_then_turns_twelve_pages_and_ends_once_with_its_achievement()
    {
        var achievements = new FakeAchievements();
        var b = new Battle("level1", achievements: achievements);
        var tutorial = b.Tutorial!;
        var ends = 0;
        tutorial.tutorialEndPlay += (_, _) => ends++;
        Assert.True(tutorial.isLongVersion);
        // Page 0 is the question and the twelve pages of text follow it, which makes 13.
        Assert.Equal(13, tutorial.singlePage.Count);
        Assert.False(tutorial.tapToNext!.ActiveSelf);
        Assert.All(b.Spots, s => Assert.True(s.isPaused));
        Assert.False(b.Tips!.GameObject.ActiveInHierarchy);

        b.TapScreen(); // the question ignores taps
        b.Host.Input.PressKey(Key.Space);
        b.Host.Run(2, Dt);
        Assert.Equal(0, b.ShownPage());

        b.TapButton("answerLeft");
        Assert.Equal(1, b.ShownPage());
        Assert.True(tutorial.tapToNext.ActiveSelf);
        // The answer has already shown page 1, so eleven taps lead through pages 2 to 12. The end
        // must not come on reaching the last page, but only with the tap after it.
        for (var page = 2; page <= TutorialWords.LongPageCount; page++)
        {
            b.TapScreen();
            Assert.Equal(page, b.ShownPage());
            Assert.Equal(0, ends);
        }
        Assert.All(b.Spots, s => Assert.True(s.isPaused));
        b.TapScreen();

        Assert.Equal(1, ends);
        Assert.Equal(new[] { $"unlock {GPGSIds.achievement_welcome_to_the_colony}" }, achievements.Calls);
        Assert.Null(b.World.ActiveScene.FindComponent<TutorialManager>());
        Assert.All(b.Spots, s => Assert.False(s.isPaused));
        Assert.True(b.Tips!.GameObject.ActiveInHierarchy);
        tutorial.nextPage(); // a late call after the end changes nothing
        Assert.Equal(1, ends);
    }

    [Fact]
    public void No_asks_again_back_returns_to_the_unturned_question_and_a_confirmed_no_ends_without_the_achievement()
    {
        var achievements = new FakeAchievements();
        var b = new Battle("level1", achievements: achievements);
        var tutorial = b.Tutorial!;
        var ends = 0;
        tutorial.tutorialEndPlay += (_, _) => ends++;

        b.TapButton("answerRight");
        Assert.True(tutorial.confirmExit!.ActiveSelf);
        Assert.Equal(-1, b.ShownPage());
        b.TapScreen(); // a tap beside the panel neither turns nor ends
        Assert.True(tutorial.confirmExit.ActiveSelf);

        b.TapButton("answerRight"); // back
        Assert.False(tutorial.confirmExit.ActiveSelf);
        Assert.Equal(0, b.ShownPage());
        // Asking for the exit and going back must leave the index on the question, or the next
        // answer would start from a wrong page.
        Assert.Equal(0, tutorial.actualIndexPage);

        b.TapButton("answerRight");
        // The same name that starts the tutorial on the question confirms the exit here, because
        // the confirmation panel is now the visible one.
        b.TapButton("answerLeft"); // yes, skip it
        Assert.Equal(1, ends);
        Assert.Empty(achievements.Calls);
        Assert.All(b.Spots, s => Assert.False(s.isPaused));
        Assert.True(b.Tips!.GameObject.ActiveInHierarchy);
        Assert.Null(b.World.ActiveScene.FindComponent<TutorialManager>());
    }

    [Fact]
    public void The_skills_page_of_level_2_shows_its_hint_at_once_and_one_tap_ends_it_and_shows_the_tips()
    {
        var achievements = new FakeAchievements();
        var b = new Battle("level2", achievements: achievements);
        var tutorial = b.Tutorial!;
        Assert.False(tutorial.isLongVersion);
        // This variant has no question page, so the hint to tap is there from the start and the
        // first tap already ends it.
        Assert.Single(tutorial.singlePage);
        Assert.True(tutorial.tapToNext!.ActiveSelf);
        Assert.All(b.Spots, s => Assert.True(s.isPaused));
        var ended = false;
        tutorial.tutorialEndPlay += (_, _) => ended = true;

        b.TapScreen();
        Assert.True(ended);
        Assert.Empty(achievements.Calls);
        Assert.All(b.Spots, s => Assert.False(s.isPaused));
        Assert.True(b.Tips!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_level_without_a_tutorial_leaves_its_spots_free_and_shows_its_tips_at_once()
    {
        var b = new Battle("level3");
        Assert.Null(b.Tutorial);
        Assert.All(b.Spots, s => Assert.False(s.isPaused));
        Assert.True(b.Tips!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_locked_spot_opens_no_build_menu_until_the_tutorial_ends()
    {
        var b = new Battle("level2");
        var menu = TowerUI.returnInstance(b.World)!;
        // The spot is called directly, past the pointer and whatever covers the screen, so only
        // the lock of the spot itself can keep the menu shut. The same call succeeds once the
        // single page has been tapped away.
        b.Spots[0].onTap();
        Assert.False(menu.isBuildMenuOpen);
        b.TapScreen();
        b.Spots[0].onTap();
        Assert.True(menu.isBuildMenuOpen);
    }

    /// <summary>
    /// Each row gives a language with its question, its confirmation and the font its pages need;
    /// Japanese is the one that takes another font.
    /// </summary>
    [Theory]
    [InlineData(Languages.Polish, "SZYBKI TUTORIAL?", "NA PEWNO WYJŚĆ?", "sans-bold")]
    [InlineData(Languages.Japanien, "簡単なチュートリアル？", "本当にいいですか？", "cjk")]
    [InlineData(Languages.English, "QUICK TUTORIAL?", "ARE YOU SURE?", "sans-bold")]
    public void The_long_tutorial_reads_its_texts_once_in_the_language_of_the_start(Languages language, string question,
        string confirm, string font)
    {
        var b = new Battle("level1", language);
        var words = b.World.ActiveScene.FindComponent<TutorialWords>()!;
        Assert.Equal(question, words.tutorialButons[0].Text);
        Assert.Equal(confirm, words.tutorialButons[1].Text);
        Assert.Equal(font, words.tutorialPages[0].FontName);
        Assert.Equal(TutorialWords.LongPageCount, words.tutorialPages.Count);
        var table = TextTableLoader.load(RepoPaths.Assets(), TutorialWords.TableName);
        Assert.Equal(TutorialWords.pageTexts(table, true, false, language), words.tutorialPages.Select(t => t.Text));
        if (language == Languages.English)
        {
            Assert.Equal("Here you can see your actual HP, current money status, and number of waves on the current map", words.tutorialPages[0].Text);
            Assert.Equal("Good luck!", words.tutorialPages[11].Text);
            Assert.Equal("Tap to continue", words.tapToPlay!.Text);
        }

        // A change of language during the tutorial must leave the text as it was, since the words
        // are read at the start only.
        LanguageManager.dajInstancja(b.World)!.setActualLanguage(Languages.Russian);
        b.Host.Run(2, Dt);
        Assert.Equal(question, words.tutorialButons[0].Text);
    }

    [Fact]
    public void The_short_and_endless_variants_have_one_page_each()
    {
        var table = TextTableLoader.load(RepoPaths.Assets(), TutorialWords.TableName);
        // The two flags choose the variant. False and false give the skills page, true and false
        // the long text, and true and true the endless page, so the endless flag outweighs the
        // long one.
        Assert.Equal(new[] { "From now on you can use active skills, you currently have two. To use, click on the skill and then on the map it should appear on" },
            TutorialWords.pageTexts(table, false, false, Languages.English));
        Assert.Equal(new[] { "Hey, try to survive as many waves as possible! Your score will be saved in the ranking, fight for the highest place!" },
            TutorialWords.pageTexts(table, true, true, Languages.English));
    }

    [Fact]
    public void Every_page_draws_its_picture_from_the_shipped_art()
    {
        foreach (var scene in new[] { "level1", "level2" })
        {
            var b = new Battle(scene);
            foreach (var page in b.Tutorial!.singlePage)
            {
                var box = page.Transform.Find("picture")!.GameObject;
                var images = new List<UiImage>();
                // Only one page at a time is active, so the images of the others are found only
                // with inactive objects included.
                box.GetComponentsInChildren(images, includeInactive: true);
                // The picture box itself and images without a sprite are left out, so the count
                // covers only what is drawn inside the box.
                var drawn = images.Count(i => i.GameObject != box && i.Sprite != null);
                Assert.True(drawn >= 2, $"{scene} page {b.Tutorial.singlePage.IndexOf(page)} draws {drawn} picture(s)");
            }
        }
    }

    [Fact]
    public void The_endless_menus_first_visit_page_reads_the_endless_text_and_closing_it_is_remembered()
    {
        using var shell = new ShellFixture(scene: SceneNames.MenuEndless);
        shell.Run(2);
        var words = shell.World.ActiveScene.FindComponent<TutorialWords>()!;
        Assert.True(words.isEndlessMode);
        Assert.Equal("Hey, try to survive as many waves as possible! Your score will be saved in the ranking, fight for the highest place!",
            words.tutorialPages.Single().Text);
        Assert.Equal("Tap to continue", words.tapToPlay!.Text);
        shell.World.ActiveScene.FindComponent<TutorialEndless>()!.disableTutorial();
        // The default of 0 is what a store without the key would give, so 1 shows that closing the
        // page wrote it.
        Assert.Equal(1, shell.Store.GetInt(PrefsKeys.endlesstutorial, 0));
    }

    [Theory]
    [InlineData("screenshot.skills.aiming", false)]
    [InlineData("screenshot.guides.tutorial.page3.en", true)]
    public void Screenshot_scenes_of_other_things_show_level_1_without_its_guides(string scene, bool guides)
    {
        using var shell = new ShellFixture(scene: scene);
        shell.Run(2);
        Assert.Equal(guides, shell.World.ActiveScene.FindComponent<TutorialManager>() != null);
        Assert.Equal(guides, shell.World.ActiveScene.FindComponent<TipSystem>() != null);
        // All is true only if every spot is paused, so the row without guides asks for at least
        // one free spot.
        Assert.Equal(guides, shell.World.ActiveScene.FindComponent<Quorb.Game.Towers>()!.listEmptyTower.All(s => s.isPaused));
    }
}
