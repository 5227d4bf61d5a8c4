namespace Dunegale.Platform.UI;

using Dunegale.Platform.Scenes;

/// <summary>A button that shows one of several options and opens a list to choose another.</summary>
public sealed class UiDropdown : UiButton
{
    private readonly List<UiButton> _rows = [];

    [Stored]
    private int _value;

    [Stored]
    public List<string> Options { get; set; } = [];

    [Stored]
    public UiLabel Caption { get; set; } = null!;

    /// <summary>Shown while the list is open.</summary>
    [Stored]
    public SceneObject List { get; set; } = null!;

    /// <summary>An inactive button with a label, inside the list, that is copied for each option.</summary>
    [Stored]
    public UiButton Row { get; set; } = null!;

    [Stored]
    public BoundEvent<int> OnChanged { get; private set; } = new();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                OnChanged.Invoke(_value);
        }
    }

    /// <summary>Chooses an option without raising <see cref="OnChanged"/>.</summary>
    public void SetQuietly(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[_value] : "";
    }

    public void Close() => List.SetActive(false);

    public override void OnPointerClick(PointerData pointer)
    {
        if (IsUsable)
            Open();
        base.OnPointerClick(pointer);
    }

    protected override void OnEnable()
    {
        Close();
        SetQuietly(_value);
    }

    private void Open()
    {
        while (_rows.Count < Options.Count)
            AddRow(_rows.Count);
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].SceneObject.SetActive(i < Options.Count);
            if (i < Options.Count)
                _rows[i].GetInChildren<UiLabel>(true)!.Text = Options[i];
        }
        List.SetActive(true);
    }

    private void AddRow(int index)
    {
        var row = Row.Instantiate(Row.Transform.Parent);
        row.OnClick.AddListener(() =>
        {
            Close();
            Value = index;
        });
        _rows.Add(row);
    }
}
