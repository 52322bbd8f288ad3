/*
 * Checks the stack of forms that FormLayer keeps: pushing, closing, popping, refreshing and
 * loading. The constructor stacks a, b and c with c on top, and every NotingForm writes what
 * happens to it into one shared list. The tests then compare that list, where the order of entries
 * matters as much as their presence.
 */
using Core;

namespace Tests;

public class FormTests
{
    readonly GameRun run = GameRun.Launch();
    readonly List<string> events = [];
    readonly FormLayer layer;

    public FormTests()
    {
        layer = new Node("layer").Add<FormLayer>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            var form = new Node(name, layer).Add<NotingForm>();
            (form.Events, form.PrefabName) = (events, name);
            // A cached form is used within the PushForm call, while a form that needs its layout
            // loaded appears a frame later.
            FormManager.Instance.m_CacheForms.Add(form);
            layer.RegisterForm(name);
            layer.PushForm(name);
        }
        // Setting up the stack notes events too; clearing them leaves each test with just its own.
        events.Clear();
    }

    [Fact]
    public void ClosingAllPopsFromTheTopBeforeTheNewFormOpens()
    {
        layer.PushForm("b", closeAll: true, 7);

        // Form b is closed on the way down and then used again for the push, so it appears both as
        // closed and as refreshed.
        Assert.Equal(["c closed", "b on top", "b closed", "a on top", "a closed", "b refreshed"], events);
        Assert.Equal([7], layer.TopForm()!.Params);
    }

    [Fact]
    public void AFormThatClosedItselfStaysListedAndIsUsedAgain()
    {
        var form = layer.TopForm()!;
        form.Close();
        // Closing a closed form does nothing, which is why "c closed" is noted once.
        form.Close();
        Assert.False(layer.IsTopForm("c") || layer.IsFormActive("c") || form.SafeClose());

        layer.PushForm("c");
        Assert.Equal(["c closed", "c refreshed"], events);
        // Closing left c in the stack and the push listed it again, so two pops return the same
        // form.
        Assert.Equal([form, form], [layer.PopForm(), layer.PopForm()]);
    }

    [Fact]
    public void OnlyAPopTellsTheFormBeneath()
    {
        // Closing c directly sends no "b on top"; popping b afterwards does tell a.
        layer.CloseForm("c");
        layer.PopAllFormUntil("a");
        Assert.Equal(["c closed", "b closed", "a on top"], events);

        // No form has this name, so the search empties the stack and the next pop returns null.
        layer.PopAllFormUntil("none");
        Assert.Null(layer.PopForm());
    }

    [Fact]
    public void ADeferredRefreshRunsOnce()
    {
        layer.TopForm()!.Reset(false);
        layer.TopForm()!.Reset(false);
        Assert.Empty(events);
        run.Wait(0.2f);
        Assert.Equal(["c refreshed"], events);
    }

    [Fact]
    public void AFormThatIsOpenAlreadyGetsASecondInstanceAboveIt()
    {
        layer.RegisterForm("DestroyView");
        layer.PushForm("DestroyView");
        Assert.True(layer.IsTopForm("c"), "its layout has yet to load");
        run.Frame();
        var first = layer.TopForm()!;

        layer.PushForm("DestroyView");
        Assert.Equal([first.Node, layer.TopForm()!.Node], layer.Node.Children.TakeLast(2));
    }

    [Fact]
    public void AFormThatIsUnknownOrFailsToLoadOpensNothing()
    {
        Assert.Throws<KeyNotFoundException>(() => layer.PushForm("TipsView"));
        layer.RegisterForm("Missing");
        layer.PushForm("Missing");
        // Must be set before the frame in which the load fails, since that failure is logged as an
        // error.
        run.FailsOnErrors = false;
        run.Frame();

        Assert.Equal(["Failed to load texture"], run.Machine.Errors);
        Assert.True(layer.IsTopForm("c"));
    }

    sealed class NotingForm : Form
    {
        public List<string> Events = [];

        public override void OnPopToTop() => Events.Add($"{FormName} on top");

        protected override void OnReset() => Events.Add($"{FormName} refreshed");

        protected override void OnClose() => Events.Add($"{FormName} closed");
    }
}
