/*
 * Parses YAML templates, makes scene objects from them and checks the values and calls that arrive
 * in their components. Tests that need files write them to a TestContent and hand its Use to a
 * TestRun. A Gadget's Calls list is the main witness: OnCreate and wired signals append to it in
 * order, so one comparison covers timing, order and choice of overload. Mistakes in content are
 * mostly checked through ContentCheck.Run, and the last tests read YAML maps directly, with no
 * run.
 */
namespace Yumvale.Tests.Content;

public class TemplateTests
{
    [Fact]
    public void ValuesAreSetBeforeCreationAndEachInstanceHasItsOwn()
    {
        using var content = new TestContent(("config/big.yaml", "{ asset: Prize, quantity: 99 }"));
        using var run = new TestRun(content.Use);
        var template = Template.Parse("""
            at: [1, 2]
            scale: [2, 3]
            Gadget:
              speed: 4
              secret: 5
              paint: 000000 0.5
              prizes: [[Monday, 2], { day: Friday }]
              spots: { a: [1, 2] }
              shared: big
              parts: Row/*
              friend: Row/Gadget#b
              spawn: { name: Spark, Gadget: { friend: Row/Gadget } }
            children:
              - { name: Row, Gadget: , Gadget#b: { speed: 9 }, children: [{ name: Dot, each: [[0, 0], [5, 0]] }] }
            """);

        // Peek reads a value from the template itself; the empty stage on the next line shows that
        // neither parsing nor peeking makes an object.
        Assert.Equal(4, template.Peek<Gadget>()!.Speed);
        Assert.Empty(Stage.Roots);
        var (first, second) = (template.Instantiate<Gadget>(), template.Instantiate<Gadget>());

        // OnCreate notes the speed it sees. Had the fields been filled after creation, this would
        // read 1, the default.
        Assert.Equal(["created at speed 4"], second.Calls);
        // Two numbers are enough for a vector of three: the missing z is 0 for a position and 1
        // for a scale.
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 3, 1)), (second.Owner.LocalPosition, second.Owner.LocalScale));
        Assert.Equal((5, new Color(0, 0, 0, 0.5f), new Vector2(1, 2)), (second.Secret, second.Paint, second.Spots["a"]));
        Assert.Equal([new(DayOfWeek.Monday, 2), new Prize(DayOfWeek.Friday, 7)], second.Prizes);
        // Prizes written inline are made anew for each instance, while the one named by file, big,
        // is a single asset that both instances share.
        Assert.NotSame(first.Prizes[0], second.Prizes[0]);
        Assert.Same(first.Shared, second.Shared);
        Assert.Equal([second.Owner.Find("Row/Dot1")!, second.Owner.Find("Row/Dot2")!], second.Parts);
        // Row carries two Gadgets; the #b suffix picks the one with speed 9 rather than the first.
        Assert.Equal((9, second.Owner), (second.Friend!.Speed, second.Friend.Owner.Parent));
        // The inline template names Row, which lies outside it. The reference leads to the Row of
        // the instance that holds the template, here the first one's.
        Assert.Same(first.Owner.Find("Row"), first.Spawn!.Instantiate<Gadget>().Friend!.Owner);
    }

    /// <summary>
    /// Each wired call is written as text, and the form of its argument selects the overload: 3 is
    /// an int, 0.5 a float, a quoted "3" text. Bare words are matched against objects, day names
    /// and pictures, and hi, which is none of these, arrives as text.
    /// </summary>
    [Fact]
    public void SignalsCallTheOverloadThatFitsTheArgument()
    {
        using var content = new TestContent(("art/dot.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>"));
        using var run = new TestRun(content.Use);
        var gadget = Template.Parse("""
            Gadget:
              done:
                - B.Ping
                - B.Take(3)
                - B/Gadget.Take(0.5)
                - B.Take("3")
                - B.Take(B)
                - B.Take(B/Gadget)
                - B.Take(true)
                - B.Take(friday)
                - B.Take(dot)
                - B.Take(hi)
                - B.Speed(8)
                - B.Show
              moved: B.Take
              stages: [[], [B.Hide]]
              milestones: [{ target: 2, callBack: B.Take(2) }, { target: 3 }]
            children: [{ name: B, active: false, Gadget: }]
            """).Instantiate<Gadget>();
        // B starts inactive, so its Gadget has not run OnCreate yet, though it can be found and
        // called.
        var other = gadget.Owner.Find("B")!.Get<Gadget>()!;

        gadget.Done.Invoke();
        // The wiring B.Take has no argument of its own, so the signal passes on its 2, which the
        // float overload notes as "float 20".
        gadget.Moved.Invoke(2);
        gadget.Milestones.Find(each => each.target == 2)!.callBack.Invoke();
        // This milestone has no callBack in the content; invoking its empty signal does nothing.
        gadget.Milestones[1].callBack.Invoke();
        gadget.Stages[1].Invoke();

        // The creation note stands after ten calls because only B.Show activates B, and it reads 8
        // because B.Speed(8) set the property just before.
        string[] expected =
        [
            "ping", "int 3", "float 5", "text 3", "object B", "component on B", "flag True", "day Friday", "picture dot",
            "text hi", "created at speed 8", "float 20", "int 2",
        ];
        Assert.Equal(expected, other.Calls);
        Assert.False(other.Owner.IsActiveSelf);
    }

    [Fact]
    public void WiredCallsAreKnownApartFromTheListenersOfCode()
    {
        using var run = new TestRun();
        var gadget = Template.Parse("""
            Gadget: { done: [B.Take(1), B.Hide] }
            children: [{ name: B, Gadget: }]
            """).Instantiate<Gadget>();
        var heard = new List<string>();
        gadget.Moved.Add(value => heard.Add($"value {value}"));
        gadget.Moved.Add(() => heard.Add("plain"));
        gadget.Moved.Add(value => heard.Add($"again {value}"));
        // Listeners with and without a parameter share one list and run in the order they were
        // added.
        gadget.Moved.Invoke(2);
        Assert.Equal(["value 2", "plain", "again 2"], heard);
        Assert.Equal(3, gadget.Moved.ListenerCount);

        heard.Clear();
        gadget.Done.Add(() => heard.Add("code"));

        Assert.Equal((true, false), (gadget.Done.HasWired, gadget.Moved.HasWired));
        Assert.Equal([("Gadget", "Take"), ("SceneObject", "Hide")],
            gadget.Done.Wired.Select(call => (call.Target.GetType().Name, call.Operation)));

        // Removes the listener added by code but leaves the two wired calls, so the Invoke below
        // still reaches B while heard stays empty.
        gadget.Done.RemoveListeners();
        gadget.Done.Invoke();
        Assert.Empty(heard);
        Assert.Equal(["created at speed 1", "int 1"], gadget.Owner.Find("B")!.Get<Gadget>()!.Calls);
    }

    /// <summary>
    /// Three classes are called Mixer. The global one answers to the bare name, and the others need
    /// just enough namespace to differ, with a longer form such as Content.Lorn.Mixer accepted too.
    /// Components keep the order of the YAML.
    /// </summary>
    [Fact]
    public void ABareNameMeansTheGlobalNamesakeAndANamespaceTellsTheOthers()
    {
        using var run = new TestRun();
        var root = Template.Parse("{ Mixer: { speed: a }, Vek.Mixer: { speed: b }, Content.Lorn.Mixer: { speed: c } }")
            .Instantiate();

        Assert.Equal(["Mixer a", "Vek.Mixer b", "Lorn.Mixer c"], root.Components.Select(component => component switch
        {
            Mixer bare => $"Mixer {bare.Speed}",
            Vek.Mixer vek => $"Vek.Mixer {vek.Speed}",
            Lorn.Mixer lorn => $"Lorn.Mixer {lorn.Speed}",
            _ => "",
        }));
    }

    /// <summary>
    /// Right goes through two includes, wok and then pan, while Left includes pan directly with its
    /// defaults. Inside pan, the name Pan still means its own root, even though the instances are
    /// called Left and Right. The value of then, by contrast, is resolved where it was written, so
    /// Left.Hide finds the sibling in the outer template.
    /// </summary>
    [Fact]
    public void IncludesTakeParametersAndOverridesAndKeepTheirOwnReferences()
    {
        using var content = new TestContent(
            ("templates/pan.yaml", """
                name: Pan
                params: { heat: 2, then: ~ }
                Gadget: { speed: $heat, secret: 1, friend: Lid, done: [Pan.Ping, $then] }
                children: [{ name: Lid, Gadget: }, { name: Grip }]
                """),
            ("templates/wok.yaml", "{ include: pan, override: { Grip: ~ } }"));
        using var run = new TestRun(content.Use);
        var stove = Template.Parse("""
            children:
              - { name: Left, include: pan }
              - name: Right
                include: wok
                heat: 6
                then: Left.Hide
                Gadget: { secret: 3, done+: self.Take(1) }
                override: { Lid: { Gadget: { speed: 5 }, children: [{ name: Knob }] } }
            """).Instantiate();
        var (left, right) = (stove.Find("Left")!.Get<Gadget>()!, stove.Find("Right")!.Get<Gadget>()!);

        right.Done.Invoke();

        // Left shows the plain include: heat defaults to 2, secret stays 1, and its Lid has a
        // Gadget with default speed 1.
        Assert.Equal((2, 1, 1), (left.Speed, left.Secret, left.Friend!.Speed));
        Assert.Equal((6, 3, 5), (right.Speed, right.Secret, right.Friend!.Speed));
        // The done+ key appends to the included list instead of replacing it, so ping comes first
        // and int 1 last; between them then hides Left.
        Assert.Equal(["created at speed 6", "ping", "int 1"], right.Calls);
        // Grip is missing because wok overrides it with a null, and Knob was added under Lid by
        // the outer override.
        Assert.Equal(["Right", "Lid", "Knob"], right.Owner.Subtree().Select(each => each.Name));
        Assert.False(left.Owner.IsActive);
        Assert.Equal(AssetFiles.Named<Template>("pan").Id, AssetFiles.Named<Template>("pan").Id);
        Assert.NotEqual(AssetFiles.Named<Template>("pan").Id, AssetFiles.Named<Template>("wok").Id);
    }

    [Fact]
    public void AnAtSignCallsTheSceneComponentOfThatType()
    {
        using var run = new TestRun();
        // Must exist before the signal is invoked. Both this and the made object carry a Gadget,
        // and the call goes to this one, which was in the scene first.
        var manager = new SceneObject("Manager").Add<Gadget>();
        // The inner quotes are needed because a plain YAML value cannot begin with an at sign.
        var made = Template.Parse("Gadget: { done: ['@Gadget.Take(\"hello\")', self.Ping] }").Instantiate().Get<Gadget>()!;

        made.Done.Invoke();

        Assert.Equal("text hello", manager.Calls[^1]);
        Assert.Equal("ping", made.Calls[^1]);
        Assert.DoesNotContain("text hello", made.Calls);
        Assert.Throws<ContentException>(() => Template.Parse("Gadget: { done: ['@Gadget.Pong'] }").Instantiate());
    }

    /// <summary>
    /// The lines of t.yaml hold one mistake each, so the reported line number identifies it. The
    /// spawn path leads to a file that exists outside the content folder and is still reported as
    /// unknown. Hidden exists on Gadget too, but is internal.
    /// </summary>
    [Fact]
    public void TheCheckReportsEveryMistakeWithItsLine()
    {
        using var content = new TestContent(
            ("../outside.yaml", "name: Outside"),
            ("templates/broken.yaml", "a: [1"),
            ("templates/loop.yaml", "include: loop"),
            ("templates/t.yaml", """
                Gadgit:
                Gadget:
                  sped: 1
                  speed: fast
                  friend: Twin
                  spawn: ../../outside
                  done:
                    - Lidd.Show
                    - self.Pong
                    - self.Hidden
                children: [{ name: Lid, include: loop, children: [{ name: Twin }, { name: Twin }] }]
                """));
        using var run = new TestRun(content.Use);
        string[] expected =
        [
            "broken.yaml:",
            "'templates/loop.yaml' includes itself",
            "t.yaml:1: unknown component 'Gadgit'; nearest is 'Gadget'",
            "t.yaml:3: unknown field of Gadget 'sped'; nearest is 'speed'",
            "t.yaml:4: expected a number",
            "t.yaml:5: 'Twin' is ambiguous",
            "t.yaml:6: unknown template",
            "t.yaml:8: unknown object 'Lidd'; nearest is 'Lid'",
            "t.yaml:9: unknown operation of 't' 'Pong'; nearest is 'Ping'",
            "t.yaml:10: unknown operation",
        ];

        var errors = ContentCheck.Run();

        // Compared before the pairs, because Zip stops at the shorter list and would overlook
        // missing or extra errors.
        Assert.Equal(expected.Length, errors.Count);
        Assert.All(expected.Zip(errors), pair => Assert.Contains(pair.First, pair.Second.ToString()));
    }

    /// <summary>
    /// A file at the top of the content folder, such as addresses.yaml, cannot be named as an
    /// asset, whereas levels/a/bowl can. The misspelt addresse must not bring up addresses as a
    /// suggestion either.
    /// </summary>
    [Fact]
    public void AtTheTopOnlyANameWithAFolderIsAnAsset()
    {
        using var content = new TestContent(
            ("addresses.yaml", "Pan: templates/pan"),
            ("templates/pan.yaml", "name: Pan"),
            ("levels/a/bowl.yaml", "name: Bowl"),
            ("templates/t.yaml", """
                children:
                  - { Gadget: { spawn: levels/a/bowl } }
                  - { Gadget: { spawn: addresses } }
                  - { Gadget: { spawn: addresse } }
                """));
        using var run = new TestRun(content.Use);

        var errors = ContentCheck.Run().Select(error => error.ToString()).ToList();

        Assert.Equal(2, errors.Count);
        Assert.All(errors, error => Assert.Contains("t.yaml:", error));
        // Looks only at the text after "nearest", since the first error rightly quotes 'addresses'
        // as the unknown name.
        Assert.All(errors, error => Assert.DoesNotContain("'addresses'", error.Split("nearest")[^1]));
        Assert.Contains("t.yaml:3: unknown template 'addresses'", errors[0]);
    }

    /// <summary>Filling copies only the way down to each placeholder; the rest of the tree stays shared with the file's.</summary>
    [Fact]
    public void FillingParametersCopiesOnlyWhatHoldsThem()
    {
        // Four uses of a placeholder: a whole value, a list item that is itself a list, a list
        // item that is null, and a part of a longer text.
        var map = YamlReader.Read("{ keep: { deep: [1, 2] }, speed: $heat, list: [x, $parts, y, $none], label: pan $heat }", "t").AsMap();
        var values = YamlReader.Read("{ heat: 6, parts: [a, b], none: ~ }", "v").AsMap();

        var filled = Parameters.Fill(map, values);

        Assert.Same(map["keep"], filled["keep"]);
        Assert.Equal(("6", "pan 6"), (filled["speed"]!.AsText(), filled["label"]!.AsText()));
        // The list in $parts is spliced in item by item, and the null $none drops out, leaving
        // four items.
        Assert.Equal(["x", "a", "b", "y"], filled["list"]!.AsList().Select(item => item.AsText()));
        Assert.Equal(["keep", "speed", "list", "label"], filled.Entries.Select(entry => entry.Key.Text));
        // Filling leaves the source map as it was, so it can be filled again with other values.
        Assert.Equal("$heat", map["speed"]!.AsText());
        // None of the placeholders has a value here, so nothing is copied and the very same map
        // comes back.
        Assert.Same(map, Parameters.Fill(map, YamlReader.Read("{ other: 1 }", "v").AsMap()));
    }

    /// <summary>A key written twice is found in short maps and in long ones, wherever the second one stands.</summary>
    [Theory]
    [InlineData("{ a: 1, b: 2, a: 3 }", "a")]
    [InlineData("{ k1: 1, k2: 1, k3: 1, k4: 1, k5: 1, k6: 1, k7: 1, k8: 1, k9: 1, k2: 2 }", "k2")]
    [InlineData("{ k1: 1, k2: 1, k3: 1, k4: 1, k5: 1, k6: 1, k7: 1, k8: 1, k9: 1, k10: 1, k10: 2 }", "k10")]
    [InlineData("{ k1: 1, k2: 1, k3: 1, k4: 1, k5: 1, k6: 1, k7: 1, k8: 1, k9: 1, k10: 1, k11: 1 }", null)]
    public void AKeyWrittenTwiceIsAnError(string yaml, string? twice)
    {
        // Gives null when nothing is thrown, which is what the last case, with eleven different
        // keys, expects.
        var error = Record.Exception(() => YamlReader.Read(yaml, "t"));

        // Cuts off what follows " (" and the location before the last ": ", leaving only the
        // sentence about the key.
        Assert.Equal(twice == null ? null : $"'{twice}' is written twice", error?.Message.Split(" (")[0].Split(": ")[^1]);
    }
}
