namespace Ferrowyn.Game.Town;

/// <summary>The list of the stages of one kind, from which a battle starts.</summary>
public sealed partial class UI_STAGESEL : UIBase
{
    /// <summary>The kind of list, in the order of the stage ranks.</summary>
    public enum STAGE_SELECT_TYPE
    {
        NORMAL = 0,
        RANDOM = 1,
        RAID = 2,
        BOSS = 3,
    }

    /// <summary>Whether leaving the list reopens the quest board.</summary>
    public bool IsCloseOpenTopStageSelect { get; set; } = true;

    /// <summary>Run when a stage is confirmed, before the list closes; forgotten when the list closes.</summary>
    public Action? OnStageSelect { get; set; }

    public void SetUpList(STAGE_SELECT_TYPE type) { } // WIRE
}
