namespace Ferrowyn.Game.Core;

/// <summary>The home root: prepares the town on every home entry.</summary>
public sealed class HomeManager : Component
{
    private const float FreeResetCheckSeconds = 5f;

    private HomeDropMaster? _homeDropMaster;

    /// <summary>The drop table of both lotteries, loaded on the first home entry.</summary>
    public HomeDropMaster HomeDropMasterData => _homeDropMaster ?? throw new InvalidOperationException("The party has not been home yet.");

    public void HomeIsOpenTitleOrHome()
    {
        if (_homeDropMaster is null)
        {
            _homeDropMaster = new HomeDropMaster();
            _homeDropMaster.Loadig();
        }

        UIManager.getInstance().SetHomeManager(this);
        PlayerManager.main.playerStatusLoad();
        PlayerManagerMap.main.SettingFirstMap();
        foreach (var homeObj in Entity.GetInChildren<HomeObj>())
        {
            homeObj.StartObj();
        }

        StartRoutine(RefillFreeResets());
    }

    /// <summary>Runs until a stage start hides the home root.</summary>
    private static IEnumerable<Wait> RefillFreeResets()
    {
        while (true)
        {
            GameManager.getInstance().stageDataSaveLoad.CheckFreeResetOn();
            yield return Wait.Seconds(FreeResetCheckSeconds);
        }
    }
}
