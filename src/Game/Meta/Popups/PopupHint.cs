using Assets.Lexora.Scripts;

/// <summary>The hint popup: one page per hint with its dot and description; it opens on the last hint.</summary>
public class PopupHint : Component
{
    public const string StepByStepKey = "hint_please_do_steps_order";

    /// <summary>The picture slots, one a page.</summary>
    public List<Picture> listHintSprite = [];
    public List<PageItem> listPageItem = [];
    public int currentPage;
    public SceneObject? btnNext;
    public SceneObject? btnPre;
    public List<Hint> listHintAvailable = [];
    public Label? description;
    public SceneObject? descriptionNode;

    /// <summary>With two or more hints only the previous-page button shows; with fewer, neither does.</summary>
    public void SetUp(List<Hint> hints)
    {
        listHintAvailable = hints;
        listHintSprite.ForEach(slot => slot.Owner.Hide());
        listPageItem.ForEach(dot => dot.Owner.Hide());
        for (var i = 0; i < hints.Count; i++)
        {
            if (i < listHintSprite.Count)
            {
                listHintSprite[i].Sprite = hints[i].sprite;
            }

            if (i < listPageItem.Count)
            {
                listPageItem[i].Owner.Show();
            }
        }

        currentPage = hints.Count - 1;
        btnPre?.SetActive(hints.Count >= 2);
        btnNext?.Hide();
        ActivePage();
    }

    public void ClickNext()
    {
        if (currentPage >= listHintAvailable.Count - 1)
        {
            return;
        }

        currentPage++;
        btnNext?.SetActive(currentPage < listHintAvailable.Count - 1);
        btnPre?.Show();
        ActivePage();
    }

    public void ClickPre()
    {
        if (currentPage <= 0)
        {
            return;
        }

        currentPage--;
        btnPre?.SetActive(currentPage > 0);
        btnNext?.Show();
        ActivePage();
    }

    /// <summary>Hints past the template's slots or dots show no picture or dot; their description still shows.</summary>
    public void ActivePage()
    {
        if (listHintAvailable.Count == 0)
        {
            return;
        }

        for (var i = 0; i < listPageItem.Count; i++)
        {
            if (i == currentPage)
            {
                listPageItem[i].ActivePage();
            }
            else
            {
                listPageItem[i].UnactivePage();
            }
        }

        for (var i = 0; i < listHintSprite.Count && i < listHintAvailable.Count; i++)
        {
            listHintSprite[i].Owner.SetActive(i == currentPage);
        }

        SetUpDescription(listHintAvailable[currentPage]);
    }

    public void SetUpDescription(Hint hint)
    {
        var key = hint.desciptionType == DescriptionType.StepByStep ? StepByStepKey : hint.customDesKey;
        if (string.IsNullOrEmpty(key))
        {
            descriptionNode?.Hide();
            return;
        }

        description?.Text = LocalizationManager.Localize(key);
        descriptionNode?.Show();
    }

    /// <summary>The hints are paid for by now, so the payment popup gives way.</summary>
    protected override void OnEnable() => GameUIController.Current?.popupShowHintSelection?.Hide();
}
