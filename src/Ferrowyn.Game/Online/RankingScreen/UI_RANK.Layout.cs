/*
 * Builds the ranking screen's controls once, in the constructor, and keeps the ones that are
 * changed later. Labels and list rows start without data: OpenMove writes the rank and the own
 * card, RankerUpdate fills the rows, and Move sets the look and caption of the present button. The
 * public buttons get their click actions in OnStart.
 */
namespace Ferrowyn.Game.Online;

public sealed partial class UI_RANK
{
    private const float RowPitch = 200;

    private readonly UIRankMyData UIRankMyDataObject;
    private readonly Label MyRankLabel;
    private readonly Label RankingPresentLabel;
    private readonly Sprite RankingButtonSprite;
    private readonly Sprite PresentCristalIcon;
    private readonly ScrollView RankerScrollObject;
    private readonly List<UIRankMyData> UIRankersObjectList;

    public UI_RANK()
    {
        Entity.Child(new Sprite(Theme.White, Canvas.Width, 600) { Color = Palette.Wood }, 0, -218);
        Entity.Child(new Sprite("rank_hall"));
        Theme.Blocker(Entity);
        Theme.Ribbon(Entity, Messages.Get("RankingTitle"), 440, 0, 508);
        TurnButton = Theme.CloseButton(Entity, 310, 510);

        var medal = Entity.Child(new Sprite("rank_medal"), -230, 356).Entity;
        MyRankLabel = Theme.Paragraph(medal, "", 0, -2, 158, 84, 32);
        MyRankLabel.MinSize = 18;
        MyRankLabel.LineHeight = 1.2f;
        UIRankMyDataObject = UIRankMyData.OwnRow(Entity, 126, 362);

        RankingPresentButton = Theme.Button(Entity, "", 560, 72, 0, 198, ButtonStyle.Gold);
        // Face and caption belong to the button above; they are held so that Move can recolour
        // them as the present opens and closes.
        RankingButtonSprite = RankingPresentButton.Face;
        RankingPresentLabel = RankingPresentButton.Caption;
        RankingPresentLabel.Width = 420;
        PresentCristalIcon = Theme.Icon(RankingPresentButton.Entity, "cristal", 56, -236, 3);

        Theme.Panel(Entity, 684, 620, 0, -190, PanelStyle.Window);
        AroundRankingButton = Theme.Button(Entity, Messages.Get("RankingUI2"), 280, 68, -146, 118);
        TopRankingButton = Theme.Button(Entity, Messages.Get("RankingTop"), 280, 68, 146, 118);
        RankerScrollObject = Theme.List(Entity, UIRankMyData.Width + 8, 548, -6, -198);
        // The rows are made up front and reused, hidden or shown by RankerUpdate. They are placed
        // by their centre: the first at -94, the second at -294, which leaves 12 between cards 188
        // high.
        UIRankersObjectList =
        [
            .. Enumerable.Range(0, GameConst.MAX_RANKING_NUM)
                .Select(index => UIRankMyData.ListRow(RankerScrollObject.Content, -RowPitch * index - UIRankMyData.Height / 2)),
        ];
    }

    public Button TurnButton { get; }

    public Button RankingPresentButton { get; }

    public Button AroundRankingButton { get; }

    public Button TopRankingButton { get; }
}
