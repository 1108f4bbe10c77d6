using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Options;

/// <summary>
/// The options over the menu or a paused level: Up and Down move the highlight over the lines,
/// turning the page past its top or bottom, Left and Right step the highlighted line, Enter presses
/// it, Esc goes back. A key line waits for the next key and puts its action there unless the key is
/// taken where the action works, which it says. While it is open it alone runs and takes input.
/// </summary>
public sealed class OptionsScreen : Script
{
    public SceneObject Panel = null!;
    public bool Shown;
    public bool FromLevel;
    public int Page;

    internal List<List<OptionRow>> Pages = [];
    internal List<string> PageTitles = [];
    internal Label PageTitle = null!;
    internal Label Message = null!;
    internal SceneObject BackButton = null!;
    internal EnterHighlight Highlight = null!;
    internal Action AfterClose = () => { };

    private static readonly Key[] EveryKey = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];
    private readonly List<SceneObject> order = [];
    private List<OptionRow> rows = [];
    private int at;
    private KeyRow? listening;
    private bool keysMoved;

    public GameRuntime Runtime => Scene.Runtime;

    /// <summary>The line Enter presses now, or null on Back or while nothing is highlighted.</summary>
    public OptionRow? Highlighted => at < rows.Count && Highlight.Target is not null ? rows[at] : null;

    /// <summary>The action waiting for its new key, or null.</summary>
    public KeyAction? Listening => listening?.Action;

    internal void Wire()
    {
        rows = Pages.SelectMany(p => p).ToList();
        order.Clear();
        order.AddRange(rows.Select(r => r.Face.Object));
        order.Add(BackButton);
    }

    public void Open()
    {
        Shown = true;
        keysMoved = false;
        Panel.SetActive(true);
        Message.Text = FromLevel ? "A key changed here starts the level again." : "";
        MoveTo(0);
        Runtime.Pause(Object);
    }

    public void Close()
    {
        if (listening is not null) listening.Waiting = false;
        listening = null;
        Shown = false;
        Highlight.Hide();
        Panel.SetActive(false);
        // A scene shows the keys as they were when it was built, so a level whose keys moved is built again.
        if (FromLevel && keysMoved) Runtime.LoadScene(Scene.Index);
        else AfterClose();
    }

    public void ShowPage(int page)
    {
        Page = Math.Clamp(page, 0, Pages.Count - 1);
        for (int p = 0; p < Pages.Count; p++)
            foreach (var row in Pages[p]) row.Line.SetActive(p == Page);
        foreach (var row in Pages[Page]) row.Refresh(Runtime);
        PageTitle.Text = $"{PageTitles[Page]}   ({Page + 1}/{Pages.Count})";
    }

    /// <summary>A line pressed by Enter or the pointer.</summary>
    internal void Pressed(OptionRow row)
    {
        if (listening is not null) return;
        MoveTo(rows.IndexOf(row));
        row.Press(this);
    }

    internal void Listen(KeyRow row)
    {
        listening = row;
        Highlight.Hide();
        Message.Text = $"Press the new key for \"{row.Name}\" (Esc keeps {Value(row)})";
        row.Waiting = true;
        row.Refresh(Runtime);
    }

    internal void ResetKeys()
    {
        KeyPreferences.ResetAll(Runtime);
        keysMoved = true;
        foreach (var row in rows) row.Refresh(Runtime);
        Message.Text = "Every key is back on its default.";
    }

    /// <summary>The first line of <paramref name="page"/>, for the pointer's page buttons.</summary>
    internal void TurnTo(int page)
    {
        if (listening is not null) return;
        MoveTo(Pages.Take(Math.Clamp(page, 0, Pages.Count - 1)).Sum(p => p.Count));
    }

    protected override void Tick()
    {
        if (!Shown) return;
        if (listening is { } row) TakeKey(row);
        else if (Input.Pressed(MenuKeys.Back)) Close();
        else
        {
            int move = (Input.Pressed(MenuKeys.Down) ? 1 : 0) - (Input.Pressed(MenuKeys.Up) ? 1 : 0);
            if (move != 0) MoveTo(Math.Clamp(at + move, 0, order.Count - 1));
            int step = (Input.Pressed(MenuKeys.Right) ? 1 : 0) - (Input.Pressed(MenuKeys.Left) ? 1 : 0);
            if (step != 0 && Highlighted is { } highlighted) highlighted.Step(Runtime, step);
        }
        if (!Shown) return;
        foreach (var line in Pages[Page]) line.Refresh(Runtime);
    }

    private void TakeKey(KeyRow row)
    {
        if (Input.PointerPressed)
        {
            StopListening(row, $"{row.Action.Name} stays on {Value(row)}");
            return;
        }
        foreach (var key in EveryKey)
        {
            if (!Input.Pressed(key)) continue;
            if (key == Runtime.Keys[MenuKeys.Back] && key != row.Action.DefaultKey)
            {
                StopListening(row, $"{row.Action.Name} stays on {Value(row)}");
                return;
            }
            var (bound, message) = KeyPreferences.Rebind(Runtime, row.Action, key);
            keysMoved |= bound;
            StopListening(row, message);
            return;
        }
    }

    private void StopListening(KeyRow row, string message)
    {
        listening = null;
        row.Waiting = false;
        Message.Text = message;
        Highlight.Show(row.Face.Object);
    }

    private string Value(KeyRow row) => Controls.KeyCaption.Of(Runtime.Keys, row.Action);

    private void MoveTo(int index)
    {
        at = index;
        if (at < rows.Count)
        {
            int page = 0, first = 0;
            while (at >= first + Pages[page].Count) first += Pages[page++].Count;
            ShowPage(page);
        }
        Highlight.Show(order[at]);
    }
}
