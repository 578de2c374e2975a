namespace PellamGame;

/// <summary>The home screen's tab bar. The chosen button is wider than the others and shows its title.</summary>
public sealed class GameTabbar : Component
{
    const int NoTab = -1;
    const float ChosenWidthFactor = 1.25f;

    public List<Node> _buttonTrans = [];
    public List<Label> _arrayTitle = [];
    public List<Image> _arrayIcons = [];
    public List<TabbarCursor> _Cursors = [];
    public float _timeToChangeTabSize = 0.3f;
    public Color _activeColor = Color.White;
    public Color _inactiveColor = Color.White;

    /// <summary>While a tutorial has cleared this, a click opens nothing and says why.</summary>
    public bool canChangeTab = true;

    int _currentIndex = NoTab;

    public enum Tabbar { Shop, Craft, Fight, Heroes, Upgrade }

    public void OnTabButtonClicked(int index)
    {
        if (canChangeTab)
        {
            OpenTab(index);
        }
        else
        {
            // The map's lesson holds the tabs until its stage is picked.
            MainController.GetInstance().ShowAlert("", Translation.Get("tutorial_tabs_wait"));
        }
    }

    /// <summary>Chooses the button and has the home screen show its tab.</summary>
    public void OpenTab(int index)
    {
        if (Choose(index))
        {
            HomeController.instance?.ShowTab((Tabbar)_currentIndex);
            GameTouchScreen.Instance?.ShowButtonFX(_buttonTrans[_currentIndex].WorldRect.Centre);
        }
    }

    /// <summary>Chooses the button without opening anything.</summary>
    public void ChangeTab(Tabbar tab)
    {
        if (Choose((int)tab))
        {
            GameDataManager.GetInstance().lastTabSelect = tab;
        }
    }

    protected override void OnStart()
    {
        var last = (int)GameDataManager.GetInstance().lastTabSelect;
        if (last >= 0)
        {
            OpenTab(last < _buttonTrans.Count ? last : 0);
        }
    }

    /// <summary>False when that button is the chosen one already.</summary>
    bool Choose(int index)
    {
        var count = _buttonTrans.Count;
        index = Math.Clamp(index, 0, count - 1);
        if (index == _currentIndex)
        {
            return false;
        }

        _currentIndex = index;
        var chosenWidth = Node.Width / count * ChosenWidthFactor;
        var otherWidth = (Node.Width - chosenWidth) / (count - 1);
        foreach (var (i, button) in _buttonTrans.Index())
        {
            var chosen = i == index;
            button.KillTweens();
            button.TweenSize(new Vector2(chosen ? chosenWidth : otherWidth, button.Height), _timeToChangeTabSize);
            _Cursors[i].Show(chosen);
            _arrayTitle[i].SetActive(chosen);
            _arrayIcons[i].Color = chosen ? _activeColor : _inactiveColor;
        }

        return true;
    }
}
