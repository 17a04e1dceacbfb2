/*
 * Checks that a warmed-up interface scene runs whole frames, update and draw together, without
 * allocating managed memory on the calling thread. The test builds a panel with filled images,
 * best-fit outlined text, a button and an input field, then adds an animator whose states move,
 * fill and fade parts of it. Driver keeps the animator changing state while the local function
 * Frames scripts the pointer. Frames runs once to warm up and once between two readings of the
 * allocation counter, and the closing counts prove that clicks and animation events really
 * happened.
 */
using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Ui;

public class SteadyStateAllocationTests
{
    /// <summary>Sets a trigger and flips a bool now and then, so transitions happen while measuring.</summary>
    private sealed class Driver : Component, IUpdate
    {
        /// <summary>
        /// Must be set before the hundredth update, the first one that dereferences it.
        /// </summary>
        public Animator? Target;
        private int _n;

        public void Update(Frame frame)
        {
            // Counts updates. Over the 840 frames of the test the trigger is set eight times, at
            // 100, 200 and on to 800, and the bool flips four times, at 170, 340, 510 and 680. The
            // first flip falls inside the warm-up.
            _n++;
            if (_n % 100 == 0) Target!.SetTrigger("pulse");
            if (_n % 170 == 0) Target!.SetBool("busy", !Target.GetBool("busy"));
        }
    }

    [Fact]
    public void Interface_and_animator_frames_allocate_nothing_once_warm()
    {
        var host = new HeadlessHost(new SceneRegistry(), width: 1280, height: 720);
        var w = host.World;
        var canvas = UiObjects.CreateCanvas(w, "Canvas");
        var tex = new TextureHandle(1, 256, 256);
        var panelSprite = new Sprite("panel", tex, new RectF(0, 0, 96, 96), new Vector2(0.5f, 0.5f), 1f, new Vector4(24, 24, 24, 24));
        var panel = UiObjects.CreateRect(w, "panel", canvas.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 600));
        panel.AddImage(panelSprite);
        panel.GameObject.AddComponent<CanvasGroup>();
        var bar = UiObjects.CreateRect(w, "bar", panel.GameObject, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(600, 40));
        var fill = bar.AddImage(panelSprite);
        fill.FillMethod = FillMethod.Horizontal;
        var cooldown = UiObjects.CreateRect(w, "cooldown", panel.GameObject, new Vector2(0, 0), new Vector2(80, 80), new Vector2(100, 100)).AddImage(panelSprite);
        cooldown.FillMethod = FillMethod.Radial360;
        var text = UiObjects.CreateRect(w, "text", panel.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 200))
            .AddText("Hi, remember to turn on the internet,<br>without this endless mode will not work properly!", 30);
        text.BestFit = true;
        text.Effect = TextEffect.Outline;
        var buttonRt = UiObjects.CreateRect(w, "button", panel.GameObject, new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(240, 90));
        var clicks = 0;
        buttonRt.AddButton(() => clicks++);
        var fieldRt = UiObjects.CreateRect(w, "field", panel.GameObject, new Vector2(1, 0), new Vector2(-200, 80), new Vector2(300, 60));
        fieldRt.AddImage(null, Color.White);
        var fieldText = UiObjects.CreateStretched(w, "Text", fieldRt.GameObject).AddText("", 30, Color.Black);
        var field = fieldRt.GameObject.AddComponent<UiInputField>();
        field.TextComponent = fieldText;
        field.Text = "player";
        field.Focus();

        var c = new AnimatorController("panel");
        var idle = c.AddState("Idle", new AnimationClip("idle", 1f, loop: true)
            .Rotation("bar", new Keyframe<float>(0, 0), new Keyframe<float>(0.5f, 5), new Keyframe<float>(1, 0))
            .FillAmount("bar", new Keyframe<float>(0, 0), new Keyframe<float>(1, 1))
            .FillAmount("cooldown", new Keyframe<float>(0, 1), new Keyframe<float>(1, 0))
            .AddEvent(0.5f, "half"));
        var pulse = c.AddState("Pulse", new AnimationClip("pulse", 0.2f)
            .LocalScale("button", new Keyframe<float>(0, 1), new Keyframe<float>(0.1f, 1.1f, Ease.OutBack), new Keyframe<float>(0.2f, 1))
            .Alpha("", new Keyframe<float>(0, 1), new Keyframe<float>(0.2f, 0.9f))
            .OnEnd(_ => { }));
        var busy = c.AddState("Busy", new AnimationClip("busy", 0.5f, loop: true)
            .AnchoredPosition("", new Keyframe<Vector2>(0, Vector2.Zero), new Keyframe<Vector2>(0.5f, new Vector2(0, 10))));
        // The trigger leads from Idle to Pulse, which returns by itself when its 0.2 s clip ends.
        // Busy can be entered from any state and is left once the bool is false again.
        idle.AddTransition(pulse).OnTrigger("pulse");
        pulse.AddTransition(idle).AfterEnd();
        c.AddAnyStateTransition(busy).WhenBool("busy", true);
        busy.AddTransition(idle).WhenBool("busy", false);
        var animator = panel.GameObject.AddComponent<Animator>();
        animator.Controller = c;
        var names = 0;
        animator.EventRaised += (_, _) => names++;
        w.CreateObject("driver").AddComponent<Driver>().Target = animator;

        // 320 canvas units up from the bottom are 320 × 720 / 1080 = 213.3 px, and screen y runs
        // downwards, so the point lies at about y = 506.7.
        var over = new Vector2(640, 720 - 320 * 720f / 1080f); // the button: panel bottom (240) + 80
        var away = new Vector2(100, 100);
        void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                host.Input.MovePointer(i % 30 < 15 ? over : away);
                // Press and release both fall in the first 15 frames of a 30-frame cycle, while
                // the pointer is over the button. That gives one click per cycle: 8 in the warm-up
                // and 20 in the measured run.
                if (i % 30 == 5) host.Input.PressPointer(over);
                if (i % 30 == 7) host.Input.ReleasePointer();
                host.Run(1, 1f / 60f, draw: true);
            }
        }

        Frames(240);
        // The counter is cumulative for this thread, so the difference between the two readings
        // covers exactly the 600 frames between them.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The asserts come after the second reading because their interpolated messages allocate
        // strings themselves.
        Assert.Equal(0, allocated);
        Assert.True(clicks > 10, $"clicks {clicks}");
        Assert.True(names > 5, $"events {names}");
    }
}
