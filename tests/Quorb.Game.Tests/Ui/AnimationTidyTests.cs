/*
 * Checks components that act when their object is hidden or shown: two that remove objects and one
 * that switches an Animator. Each test creates its objects in the SceneFixture callback, runs
 * frames and then toggles SetActive.
 */
using Quorb.Engine;

namespace Quorb.Game.Tests.Ui;

public sealed class AnimationTidyTests
{
    [Fact]
    public void Hiding_an_effect_removes_its_parent_or_itself_at_the_end_of_the_frame()
    {
        // Assigned inside the fixture's callback, hence the null! start values.
        GameObject holder = null!, withParent = null!, alone = null!, bystander = null!;
        var f = new SceneFixture((world, _) =>
        {
            holder = world.CreateObject("holder");
            withParent = world.CreateObject("effect", holder);
            withParent.AddComponent<DestroyAfterAnim>();
            alone = world.CreateObject("popup");
            alone.AddComponent<DestroyAfterAnimV2>();
            bystander = world.CreateObject("bystander", holder);
        });
        // Frames with the effects still visible show that nothing is removed before hiding.
        f.Run(2);
        Assert.True(holder.IsAlive && alone.IsAlive);

        withParent.SetActive(false);
        alone.SetActive(false);
        // The removal needs this frame to finish. The bystander goes too, because destroying the
        // holder takes all its children.
        f.Run(1);
        Assert.False(holder.IsAlive);
        Assert.False(bystander.IsAlive);
        Assert.False(alone.IsAlive);
    }

    [Fact]
    public void An_animation_is_off_while_its_object_is_hidden_and_on_again_when_it_is_shown()
    {
        Animator animator = null!;
        GameObject panel = null!;
        var f = new SceneFixture((world, _) =>
        {
            panel = world.CreateObject("panel");
            animator = panel.AddComponent<Animator>();
            panel.AddComponent<DisableAnimator>();
        });
        f.Run(1);
        // No frame runs after SetActive, so the animator has to switch within the call.
        panel.SetActive(false);
        Assert.False(animator.Enabled);
        panel.SetActive(true);
        Assert.True(animator.Enabled);
        Assert.True(animator.IsActiveAndEnabled);
    }
}
