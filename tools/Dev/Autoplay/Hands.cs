namespace Leasehold.Dev;

/// <summary>The autoplayer's only way of acting: the mouse and the back key, at a person's pace.</summary>
sealed class Hands(GameDriver game)
{
    /// <summary>Coarse, to get through hours of play; the game's shortest tick is twice as long.</summary>
    const float FrameSeconds = 0.05f;

    const float GlanceSeconds = 0.1f, ReactionSeconds = 0.4f, PatienceSeconds = 10, AdvertSeconds = 2.5f;
    const int MostTries = 20, SteadyPixels = 2;

    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>The part of the screen in which the world is clear of the HUD.</summary>
    static readonly Rect ClearView = Rect.Around(Middle, new(640, 1000));

    /// <summary>The view on top, if it is of that kind.</summary>
    public static T? Top<T>() where T : UIBase => UIMgr.instance.OpenViews is [.., T { IsClosing: false } view] ? view : null;

    public static bool HasOpen(RoomBase room) => Top<RoomPanel>()?._roomBase == room && !MzUIManager.Ins.UIIsActive();

    /// <summary>Lets time pass, unless a tutorial starts.</summary>
    public void Wait(float seconds)
    {
        game.Wait(seconds, FrameSeconds);
        if (GuideM.instance.IsRunGuide())
            throw new TutorialInterruption();
    }

    public T WaitFor<T>(Func<T?> find, string what) where T : class
    {
        for (var end = Clock.Elapsed + PatienceSeconds; Clock.Elapsed < end; Wait(GlanceSeconds))
        {
            if (find() is { } found)
                return found;
        }
        throw Failure($"Waited in vain for {what}");
    }

    public T WaitFor<T>() where T : UIBase => WaitFor(Top<T>, typeof(T).Name);

    public T WaitForPanel<T>() where T : UIBasePanel =>
        WaitFor(() => MzUIManager.Ins.UICanvas.GetInChildren<T>(), typeof(T).Name);

    /// <summary>Taps the newest active thing of that name.</summary>
    public void Tap(string name) => Tap(WaitFor(() => Find(name), name));

    public void Tap(SceneObject target)
    {
        if (!TryTap(WaitFor(() => target.Node.IsActive ? target : null, target.Node.Path)))
            throw Failure($"'{target.Node.Path}' cannot be tapped");
    }

    /// <summary>Taps a thing once it has come to rest, scrolling to it first. False if it is out of reach.</summary>
    public bool TryTap(SceneObject target)
    {
        var node = target.Node;
        Vector2? before = null;
        for (var end = Clock.Elapsed + PatienceSeconds; Clock.Elapsed < end && node.IsActive; Wait(GlanceSeconds))
        {
            var point = Sight.PointOn(node);
            if (point is { } aim && Vector2.Distance(aim, before ?? Vector2.NaN) <= SteadyPixels)
            {
                game.Click(aim);
                Wait(ReactionSeconds);
                return true;
            }
            if (point is null && node.GetInParents<ScrollView>() is { } list)
                ScrollTowards(list, node);
            before = point;
        }
        return false;
    }

    /// <summary>Taps a button that plays an advert, and sits through it.</summary>
    public void Watch(SceneObject button)
    {
        Tap(button);
        Wait(AdvertSeconds);
    }

    public void Watch(string name) => Watch(WaitFor(() => Find(name), name));

    /// <summary>Closes whatever is open and taps a button of the HUD.</summary>
    public void TapOnHud(SceneObject button)
    {
        CloseAll();
        Tap(button);
    }

    public void TapRoom(RoomBase room)
    {
        LookAt(room.Node);
        Tap(room);
    }

    /// <summary>Taps a room's status bubble. False if the bubble went away first.</summary>
    public bool TapBubble(RoomBase room)
    {
        LookAt(room.roomCanvas.ip_iconBtn.Node);
        return TryTap(room.roomCanvas.ip_iconBtn);
    }

    /// <summary>Takes what fits, if the game has asked about money that would overflow the vault.</summary>
    public void AcceptLoss()
    {
        if (Top<UIM_MoneyFullView>() is not null)
            Tap("confirmFull");
    }

    /// <summary>Opens a built room's panel, unless it is the one that is open.</summary>
    public RoomPanel Open(RoomBase room)
    {
        if (!HasOpen(room))
            TapRoom(room);
        return WaitFor<RoomPanel>();
    }

    public void Back()
    {
        game.Press(Key.Escape);
        Wait(ReactionSeconds);
    }

    public void CloseAll()
    {
        for (var tries = 0; UIMgr.instance.GetUIOpen_all(); tries++)
        {
            if (tries == MostTries)
                throw Failure("The screen will not clear");
            if (MzUIManager.Ins.uIBasePanels is [.., var panel])
                Tap(panel.Node.Descendants().First(node => node.Name is "close#MyButton" or "bg#MyButton"));
            else if (Top<UIBase>() is not null)
                Back();
            else
                Wait(ReactionSeconds);
        }
    }

    public void GoAway(TimeSpan time)
    {
        CloseAll();
        game.Away(time.TotalSeconds);
        Tap("claimOffline");
        AcceptLoss();
    }

    static Node? Find(string name) => UIMgr.instance.Node.Descendants().LastOrDefault(node => node.Name == name);

    static Vector2 OnScreen(Node node) => Screen.FromInterface(node.ToWorld(node.Rect.Center));

    DriverException Failure(string what) => new($"{what}. These can be clicked:\n{string.Join('\n', game.Targets())}");

    /// <summary>Closes whatever is open and drags the map until a collider is in plain view.</summary>
    void LookAt(Node node)
    {
        CloseAll();
        var centre = node.ToWorld(Rect.Enclosing([.. node.Require<Collider>().Points]).Center);
        for (var drags = 0; drags < MostTries; drags++)
        {
            var seen = Camera.Main!.WorldToScreen(centre);
            if (ClearView.Contains(seen) || (drags > 1 && Sight.PointOn(node) is not null))
                return;
            DragBy(Middle, Middle - seen, ClearView.Size);
        }
    }

    void ScrollTowards(ScrollView list, Node node)
    {
        var centre = OnScreen(list.Node);
        if (Input.HitTest(centre)?.Node.IsWithin(list.Node) == true)
            DragBy(centre, centre - OnScreen(node), list.Node.Size / 2);
    }

    /// <summary>Drags through a point by an offset with y up, or by as much of it as the reach allows.</summary>
    void DragBy(Vector2 through, Vector2 offset, Vector2 reach)
    {
        var half = Vector2.Clamp(offset, -reach, reach) / 2;
        game.Drag(Sight.Flip(through - half), Sight.Flip(through + half));
    }
}
