using static Veldrun.Game.WishlistGiftBoxButton;

namespace Veldrun.Game;

/// <summary>Shows what a gift holds, asks for its pass phrase if it has one, and hands its boxes out one after another.</summary>
public sealed partial class GetWishlistRewardPanel : Singleton<GetWishlistRewardPanel>
{
    public enum PanelState
    {
        Base,
        OpeningReward,
        CheckReward,
    }

    public GiftBoxType thisGiftType;
    public PanelState thisPanelState;
    public List<SpecialRewardDataSO> specialRewardDataSOList = [];

    /// <summary>The number of boxes handed out.</summary>
    public int rewardBoxIndex;

    public List<RewardDisplayerContainer> displayerContainerList = [];

    /// <summary>The rewards of a taken gift that the player has not confirmed yet.</summary>
    private readonly List<SpecialRewardDataSO> owed = [];

    public void AddSpecialRewardDataSOByName(string name) => specialRewardDataSOList.AddRange(
        Resources.LoadAll<SpecialRewardDataSO>(SpecialRewardDataSO.Folder).Where(each => each.name == name));

    /// <summary>Takes the gift, unless it asks for a phrase and the typed one is wrong.</summary>
    public void PasswordRight()
    {
        if (GiftKinds.Taken(thisGiftType) || GiftSettings.Current.PhrasesOf(thisGiftType)?.Contains(inputField.Text) == false) return;

        AudioManager.Instance.PlayClip("gift box");
        thisPanelState = PanelState.OpeningReward;
        enterPasswordPanel.SetActive(false);
        rewardBoxIndex = 0;
        owed.AddRange(specialRewardDataSOList);
        CheckIfGiftBox();

        GiftKinds.Taken(thisGiftType) = true;
        PaperDataManager.Instance.SaveData();
    }

    /// <summary>Hands out the next box, or says that there is none left.</summary>
    public void CheckIfGiftBox()
    {
        if (rewardBoxIndex >= specialRewardDataSOList.Count)
        {
            ShowView(allOpened: true);
            return;
        }
        GiftBoxContainer.Build(table).SetSpecialRewardDataSO(specialRewardDataSOList[rewardBoxIndex]);
        rewardBoxIndex++;
        AudioManager.Instance.PlayClip("gift box");
    }

    public void OpenBox(SpecialRewardDataSO specialRewardDataSO)
    {
        RewardContentContainer.Build(table).SetSpecialRewardDataSO(specialRewardDataSO);
        AudioManager.Instance.PlayClip("open gift");
    }

    /// <summary>Gives the player a reward that is still owed.</summary>
    public void Grant(SpecialRewardDataSO reward)
    {
        if (owed.Remove(reward)) reward.Grant();
    }

    public void WriteCommentButtonClick()
    {
        if (GiftSettings.Current.ReviewPage is { } page) App.OpenUrl(page);
    }

    public void CompleteWriteCommentButtonClick() => PasswordRight();

    protected override void OnEnable()
    {
        thisPanelState = PanelState.Base;
        specialRewardDataSOList.Clear();
        foreach (var name in GiftKinds.Of(thisGiftType).Rewards) AddSpecialRewardDataSOByName(name);
        ShowOffer();

        // The older title's gift button never turns grey, so a taken gift can still be opened.
        ShowView(allOpened: GiftKinds.Taken(thisGiftType));
    }

    protected override void OnStart()
    {
        if (DataManager.Instance.gotWishlistReward) ShowView(allOpened: true);
    }

    protected override void OnDisable()
    {
        GrantWhatIsOwed();
        table.RemoveChildren();
    }

    protected override void OnSceneEnd() => GrantWhatIsOwed();

    private void GrantWhatIsOwed()
    {
        while (owed.Count > 0) Grant(owed[0]);
    }

    private void ShowView(bool allOpened)
    {
        enterPasswordPanel.SetActive(!allOpened);
        rewardGetOverPanel.SetActive(allOpened);
    }
}
