/*
 * Checks small scene helpers: a key that starts steps, a set-up that hands out sprites, a switch
 * for colliders and a copier for typed text. Each test wires the component's references in the Add
 * callback or in a template, triggers it once, and looks at the objects it should have changed.
 */
using Pancove.Scripts.TeskDev.Game;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class MiscellaneousTests
{
    [Fact]
    public void TheSpaceKeyShowsAStepUnderAHiddenParentAndStartsIt()
    {
        using var run = new TestRun();
        var tray = new SceneObject("Tray", active: false);
        // Both the step and its parent are inactive, so IsActive can turn true only if the parent
        // is shown as well.
        var step = new SceneObject("Step", tray, active: false).Add<StepHandle>();
        var started = 0;
        step.OnStartEvent.Add(() => started++);
        // The null entry checks that a gap in the list does not stop the handling of the key.
        new SceneObject("Dev").Add<CallTest>(one => one.callBack = [step, null]);

        run.Frames();
        Assert.Equal(0, started);
        Keyboard.Feed(Key.Space);
        run.Frames();

        Assert.True(step.Owner.IsActive);
        Assert.Equal(1, started);
        Assert.Contains(run.Lines, line => line.Message == "CallTest");
    }

    [Fact]
    public void TheCuttingSetUpGetsItsPicturesAndTheOthersNothing()
    {
        using var run = new TestRun();
        var pictures = new[] { "food/tomato", "food/apple", "food/banana" }.Select(AssetFiles.Named<Sprite>).ToArray();
        var renderers = Enumerable.Range(0, 4).Select(i => new SceneObject($"R{i}").Add<SpriteRenderer>()).ToArray();
        var setup = new SceneObject("Setup").Add<FieldSetupScript>(one =>
            (one.selectedField, one.dragItem, one.dragSprite, one.knife, one.cuttingResultItems, one.cuttingResultSprites) =
            (FieldSetupScript.FieldType.FieldB, renderers[0], pictures[0], renderers[1], [renderers[2], renderers[3]], pictures[1..]));

        // FieldB must leave every renderer empty, which also proves that the pictures found later
        // come from the CuttingBehaviour call.
        setup.OnSetup();
        Assert.All(renderers, renderer => Assert.Null(renderer.Sprite));

        setup.selectedField = FieldSetupScript.FieldType.CuttingBehaviour;
        setup.OnSetup();
        Assert.Equal(pictures[0], renderers[0].Sprite);
        // No knife sprite was given, so the knife's renderer stays empty.
        Assert.Null(renderers[1].Sprite);
        // Either result picture is accepted on either renderer, so the test does not fix which one
        // goes where.
        Assert.All(renderers[2..], renderer => Assert.Contains(renderer.Sprite, pictures[1..]));
        Assert.Contains(run.Lines, line => line.Message == "Setting up Cutting Behaviour");
    }

    [Fact]
    public void CollidersAreSwitchedOnAndTypedTextIsCopied()
    {
        using var run = new TestRun();
        var colliders = Enumerable.Range(0, 2).Select(i => new SceneObject($"C{i}").Add<CircleCollider>(one => one.Enabled = false)).ToList();
        // The list holds a null after the two disabled colliders, and Show must get through it.
        new SceneObject("Switch").Add<ShowColliders>(one => one.listCollider2D = [.. colliders, null]).Show();
        Assert.All(colliders, collider => Assert.True(collider.Enabled));

        var screen = Template.Parse("""
            include: ui/canvas
            children:
              - { name: Name, include: ui/input-field, rect: [800, 104] }
              - { name: Shown, rect: [800, 104], label: "" }
              - { name: Copy, GetInputField: { inputField: Name, targetText: Shown } }
            """).Instantiate();
        var (field, label, copy) = (screen.GetInChildren<InputField>()!, Stage.Find("Shown")!.Get<Label>()!, Stage.Find("Copy")!);
        run.Frames();
        // Hiding and showing enables the copier a second time. The listener count of 1 at the end
        // shows that this does not leave a duplicate.
        copy.Hide();
        copy.Show();
        run.Frames();

        field.OnEndEdit.Invoke("Mai");
        Assert.Equal("Mai", label.Text);
        Assert.Equal(1, field.OnEndEdit.ListenerCount);
    }
}
