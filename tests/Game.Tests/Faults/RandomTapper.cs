namespace Morvane.Game.Tests;

/// <summary>
/// A restless player, who taps, drags, scrolls and resizes whatever is going on. It fails on an exception, a logged error, input
/// that stays locked, and a stage that no longer answers. The same seed plays the same way.
/// </summary>
public sealed class RandomTapper(TestGame game, Random random)
{
    /// <summary>Longer than an end roll, the longest stretch in which nothing takes a tap.</summary>
    private const int LongestLockInSeconds = 180;

    /// <summary>Far more than it takes by chance to find the way out of the deepest menu and tap something in the story.</summary>
    private const int LongestStandstill = 1500;

    private const int InputsBetweenPictures = 1000;

    private readonly Queue<string> trail = [];
    private readonly Dictionary<string, int> tapCounts = [];
    private object? lastPlace;
    private int standstill;

    public int Inputs { get; private set; }

    /// <summary>The scenes and stages that it has been in.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>With damaged content, errors are due and a stage may be impossible to finish. There must still be a way out.</summary>
    public bool ExpectsDamage { get; init; }

    /// <summary>Parts of the paths of objects that it makes for.</summary>
    public string[] Favourites { get; init; } = [];

    private static SM_Game? Story => SceneMainManager.Find<SM_Game>();

    private Vec2 Anywhere => new(random.Next(Screen.Width), random.Next(Screen.Height));

    public void Play(int inputs)
    {
        try
        {
            for (var end = Inputs + inputs; Inputs < end;)
            {
                Act();
                Inputs++;
                game.Step(random.Next(10) switch { < 5 => 0, < 9 => random.Next(6), _ => random.Next(20) });
                Check();
            }
        }
        catch (Exception failure)
        {
            var where = $"{Scenes.ActiveName} {Story?.MainController.StageIndex}";
            throw new InvalidOperationException($"In {where}, at input {Inputs}, after:\n{string.Join('\n', trail)}", failure);
        }
    }

    /// <summary>Whether it would do something with a press: a control that is switched off, or a bare shield, would not.</summary>
    private static bool Listens(SceneObject target) => target.Get<Control>() is { } control
        ? control.IsInteractable
        : target.Components.Any(part => part.Enabled && part is IPointerClickHandler or IPointerDownHandler or IDragHandler);

    private static SceneObject? ListenerAt(Vec2 point)
    {
        var target = Input.System.ObjectsAt(point).FirstOrDefault();
        while (target is not null && !Listens(target))
        {
            target = target.Parent;
        }
        return target;
    }

    private void Act()
    {
        var point = (random.Next(4) > 0 ? Aim() : null) ?? Anywhere;
        var target = Input.Enabled ? ListenerAt(point)?.Path : null;
        if (standstill > 20 && target?.Contains("btn_end") == true)
        {
            // Giving the stage up now would hide that it is stuck.
            return;
        }
        var (name, gesture) = Gesture(point);
        if (target is not null)
        {
            tapCounts[target] = tapCounts.GetValueOrDefault(target) + 1;
            trail.Enqueue($"frame {Time.Frame}: {name} {target}");
        }
        if (trail.Count > 25)
        {
            trail.Dequeue();
        }
        gesture();
    }

    private (string Name, Action Perform) Gesture(Vec2 point) => random.Next(100) switch
    {
        < 70 => ("tap", () => game.Tap(point)),
        < 83 => ("double tap", () => DoubleTap(point)),
        < 91 => ("drag", () => game.Drag(point, Aim() ?? Anywhere, random.Next(1, 6))),
        < 94 => ("hold", () => Hold(point)),
        < 97 => ("wheel", () => Scroll(point)),
        < 99 => ("type", Type),
        _ => ("resize", () => game.Host.PixelSize = (random.Next(480, 1921), random.Next(270, 1081))),
    };

    private void DoubleTap(Vec2 point)
    {
        game.Tap(point);
        game.Step(random.Next(5));
        game.Tap(point);
    }

    private void Hold(Vec2 point)
    {
        game.Press(point);
        game.Step(random.Next(40));
        game.Release(point);
    }

    private void Scroll(Vec2 point)
    {
        game.MoveTo(point);
        game.Send(new InputEvent.WheelTurned((0, random.Next(-5, 6))));
    }

    private void Type()
    {
        var key = random.GetItems(Enum.GetValues<Key>(), 1)[0];
        game.World.Input.Post(new InputEvent.TextTyped(random.GetString("aZ9 /<あ", random.Next(4))));
        game.Send(new InputEvent.KeyPressed(key, Shift: random.Next(4) == 0, Command: random.Next(4) == 0));
        game.Send(new InputEvent.KeyReleased(key));
    }

    /// <summary>A place where a tap would reach something. What has been tapped least, and the story itself, are likeliest.</summary>
    private Vec2? Aim()
    {
        if (!Input.Enabled)
        {
            return null;
        }
        foreach (var target in Scenes.ActiveObjects().Where(Listens).ToList().OrderBy(Reluctance))
        {
            var box = target.Subtree(includeInactive: false).Find(part => part.Get<Graphic>() is { CatchesTaps: true }) ?? target;
            var offset = new Vec2(box.Size.X * (random.NextSingle() - 0.5f), box.Size.Y * (random.NextSingle() - 0.5f));
            var point = Camera.WorldToScreen(Camera.For(box), box.ToWorld(box.Rect.Center + offset));
            if (new Rect(Vec2.Zero, new Vec2(Screen.Width, Screen.Height)).Contains(point) && ListenerAt(point) == target)
            {
                return point;
            }
        }
        return null;
    }

    private double Reluctance(SceneObject target)
    {
        var path = target.Path;
        var reluctance = Favourites.Any(path.Contains) ? 0.02
            : path.Contains("/TalkUI") ? 1
            : Math.Sqrt(1 + tapCounts.GetValueOrDefault(path));
        return random.NextDouble() * reluctance * (target.Name == "btn_end" ? 20 : 1);
    }

    private void Check()
    {
        Assert.True(ExpectsDamage || game.Errors.Count == 0, string.Join('\n', game.Errors));
        var story = Story;
        Visited.Add(story?.MainController.StageIndex ?? Scenes.ActiveName);

        // A menu can keep working over a story that is stuck, so it is the story that must be seen to move.
        object place = story is null || ExpectsDamage
            ? Inputs
            : (story.MainController.GetCurrentRow(), story.BackgroundController.ActiveBackgroundName,
                story.BackgroundController.ListZoom.Count);
        (standstill, lastPlace) = (place.Equals(lastPlace) ? standstill + 1 : 0, place);
        Assert.True(standstill < LongestStandstill, "The stage does not move on, whatever is tapped.");

        if (Inputs % InputsBetweenPictures == 0)
        {
            game.Picture().Dispose();
        }
        if (Inputs % 100 == 0)
        {
            WaitUntilSomethingTakesATap();
        }
    }

    private void WaitUntilSomethingTakesATap()
    {
        // The loading view's tips can be leafed through, but that leads nowhere.
        for (var seconds = 0; Aim() is not { } point || ListenerAt(point)!.GetInParents<LoadingView>() is not null; seconds++)
        {
            Assert.True(seconds < LongestLockInSeconds, Input.Enabled ? "Nothing takes a tap." : "Input stays locked.");
            game.Wait(1);
        }
    }
}
