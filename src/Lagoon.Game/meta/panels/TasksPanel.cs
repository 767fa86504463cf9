using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

/// <summary>
/// The "TaskPanel" shell: the panel manager can create, show and hide it, and guidance can close
/// it; the task list itself is not part of the game yet.
/// </summary>
public sealed class TasksPanel : PanelBase
{
    public bool isAllFinish;

    public override string GetName() => UIName.TaskPanel;

    public override void Init()
    {
        if (isInit)
        {
            return;
        }
        isInit = true;
        Node.Find("Plane/BtnClose")?.GetComponent<Engine.UI.Button>()?.OnClick.AddListener(static () => UIManager.Instance.HideUI(UIName.TaskPanel));
    }

    public void HideTaskItem()
    {
        if (isActive)
        {
            isActive = false;
        }
    }

    public void GuideStatus() => HidePanel();

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
    }

    public override void ShowPanel(object[] paramArray) => ShowPanel();

    public override void HidePanel()
    {
    }

    public void ReloadLanguage()
    {
    }

    public void ShowAni()
    {
    }

    public void HideAni()
    {
    }

    public void ShowTaskProgressPanel()
    {
    }

    public void HideTaskProgressPanel()
    {
    }

    public void ShowTaskPanel()
    {
    }

    public void RefreshTaskPanel()
    {
    }

    public void OpenBtnOnClick()
    {
    }
}
