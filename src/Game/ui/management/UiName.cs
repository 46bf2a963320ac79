namespace Leasehold.Game;

/// <summary>The dialogs that a tutorial can open.</summary>
public enum UiName
{
    NAME_ChangeSex = 1000,
    NAME_ChangeName = 1001,
    NAME_ChangeCompanyName = 1002,
}
