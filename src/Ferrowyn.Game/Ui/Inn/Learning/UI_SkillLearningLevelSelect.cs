/*
 * Offers one card per kind of book and passes the chosen one to the screen. Choose hides the cards
 * and calls OpenRoster; when the roster closes, the screen's OpenKeySelect calls OnKeySelect and
 * UpdateKeyWindow to bring the cards back with fresh counts.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The choice among the five kinds of skill book.</summary>
public sealed class UI_SkillLearningLevelSelect
{
    private const int Columns = 3;
    private const int CountLabel = 1;

    private readonly UI_SkillLearning _ui_Treasure;
    private readonly Entity _keyWindow;
    private readonly List<ViewLabels> _keyWindowList = [];

    public UI_SkillLearningLevelSelect(UI_SkillLearning screen, Entity keyWindow)
    {
        (_ui_Treasure, _keyWindow) = (screen, keyWindow);
        foreach (var book in Enumerable.Range(0, SaveLoadMaterial.SkillBookKinds))
        {
            // The whole-number division gives the row: book 4 has column 1 and row 1, so it lands
            // at x 180 - 180 = 0 and y 140 - 240 = -100.
            var card = keyWindow.Child(MakeCard(book), book % Columns * 180 - 180, 140 - book / Columns * 240);
            card.buttons[0].OnSelect(() => Choose(book));
            // Added in book order, so that UpdateKeyWindow can use the list position as the kind
            // of book.
            _keyWindowList.Add(card);
        }
    }

    public void OnKeySelect()
    {
        _keyWindow.SetActive(true);
        _ui_Treasure.SetTitleLabel(Messages.Get("SkillLarningUI1"));
    }

    public void OffKeySelect() => _keyWindow.SetActive(false);

    public void UpdateKeyWindow()
    {
        foreach (var (book, card) in _keyWindowList.Index())
        {
            var count = SaveLoad.MaterialData.GetSkillBock(book);
            card.labels[CountLabel].Text = count + Messages.Get("ItemNum");
            card.objs[0].SetActive(count > 0);
            // A kind with no copies keeps its place in the grid but is greyed out, and its badge
            // is hidden.
            card.buttons[0].SetUsable(count > 0, ButtonGreying.Pale);
        }
    }

    private static ViewLabels MakeCard(int book)
    {
        var root = new Entity("Book");
        var card = Room.Card(root, 170, 226);
        card.Entity.Name = $"Book{book}";
        Theme.Icon(card.Entity, $"inn_book{book + 1}", 104, 0, 36);
        Theme.LightText(card.Entity, $"{SpecialItemBase.MakeRankColor(book)}★{book + 1}", 54, 98, 0, Theme.BodyText).Outline = Palette.Ink;
        var name = Theme.Text(card.Entity, TreasureBoxDataBase.GetBockName(book).Trim(), 0, -34, 150, Theme.SmallText);
        Theme.Panel(card.Entity, 140, 40, 0, -74, PanelStyle.Inset);
        var count = Theme.Text(card.Entity, "", 0, -74, 128, 24);
        var mark = Theme.Badge(card.Entity, -64, 92);
        return root.Add(new ViewLabels { objs = [mark], labels = [name, count], buttons = [card] });
    }

    private void Choose(int book)
    {
        OffKeySelect();
        // OpenRoster stores the book before it opens the roster, which replaces the title with the
        // book's name and count.
        _ui_Treasure.OpenRoster(book);
    }
}
