namespace ManagerActorFramework.Utils;

public enum MenuType
{
    Menu = 0,
    SubMenu = 1,
    Child = 2,
}

/// <summary>An actor that keeps at most one panel open in each of three slots.</summary>
public abstract class UiActorBase<T> : Actor<T>
    where T : Manager<T>
{
    private SceneObject? SelectedMenu;
    private SceneObject? SelectedSubMenu;
    private SceneObject? SelectedChild;

    /// <summary>Shows a panel, after hiding what is open in its slot and in the slots below it.</summary>
    public void OpenPanel(SceneObject panel, MenuType menuType)
    {
        HidePanel(MenuType.Child);
        if (menuType is MenuType.Menu or MenuType.SubMenu)
        {
            HidePanel(MenuType.SubMenu);
            HidePanel(menuType);
        }

        panel.SetActive(true);
        Slot(menuType) = panel;
    }

    /// <returns>Whether there was a panel to hide.</returns>
    public bool HidePanel(MenuType menuType)
    {
        if (!Enum.IsDefined(menuType) || Slot(menuType) is not { IsAlive: true } panel)
        {
            return false;
        }

        panel.SetActive(false);
        Slot(menuType) = null;
        return true;
    }

    private ref SceneObject? Slot(MenuType menuType)
    {
        switch (menuType)
        {
            case MenuType.Menu: return ref SelectedMenu;
            case MenuType.SubMenu: return ref SelectedSubMenu;
            default: return ref SelectedChild;
        }
    }
}
