/*
 * Fills the page of save slots and carries out the choice made on it. SlotClick makes a slot
 * current, then starts it if it is unused, offers start and delete if it is in play, or raises a
 * question if its journey is closed. The choice lives in TopSingleTone.iSaveSlot, which GameStart
 * and GameSlotDel read, so it must be set before either runs. A slot counts as started once it
 * holds PrefsKey.GameStart.
 */
using System.Globalization;

namespace Stonewake.Game;

// The page of the three save slots.
public sealed partial class MainMenuMgr
{
    public UiText slot1Text = null!, slot2Text = null!, slot3Text = null!;
    public UiText info1Text = null!, info2Text = null!, info3Text = null!;
    public Button slot2Btn = null!, slot3Btn = null!;
    public SceneObject slotMenuDelBtn = null!, slotMenuStartBtn = null!, targetSelect = null!;

    private UiText[] SlotTitles => [slot1Text, slot2Text, slot3Text];

    /// <summary>Slots open in order: those after the first unused one are locked.</summary>
    public void SlotMenuRefresh(bool bClick)
    {
        if (bClick) SlotClick(TopSingleTone.iSaveSlot);

        UiText[] titles = SlotTitles, details = [info1Text, info2Text, info3Text];
        // Counts only the unbroken run from slot 0: with slots 0 and 2 started it gives 1, so slot
        // 1 offers a new game and slot 2 shows as locked.
        int firstUnused = Enumerable.Range(0, titles.Length).TakeWhile(IsStarted).Count();
        for (int slot = 0; slot < titles.Length; slot++)
        {
            // The lambdas would share the loop variable itself, so without this copy a text
            // evaluated after the loop would ask for slot 3.
            int each = slot;
            if (slot < firstUnused)
            {
                titles[slot].Say(() => TitleOf(each));
                details[slot].Say(() => DetailsOf(each));
                continue;
            }

            titles[slot].Say(slot == firstUnused ? MenuTexts.NewGame : MenuTexts.SlotLocked[slot - 1]);
            details[slot].Text = "";
        }

        (slot2Btn.Interactable, slot3Btn.Interactable) = (firstUnused >= 1, firstUnused >= 2);
    }

    public void SlotClick(int iSlot)
    {
        MenuLook.SelectRow(targetSelect, iSlot, SlotTitles);
        targetSelect.Active = true;
        // Set before the journey is read, since that call names no slot.
        TopSingleTone.iSaveSlot = iSlot;
        Battle.iNowJourney = PlayerPrefsMgr.LoadValueInt(PrefsKey.Journey);
        if (!IsStarted(iSlot))
        {
            GameStart();
            return;
        }

        int ending = Ending.Of(iSlot);
        bool isClosed = ending is Ending.GuardianSlain or Ending.Closed;
        (slotMenuDelBtn.Active, slotMenuStartBtn.Active) = (true, !isClosed);
        if (!isClosed) return;

        int message = ending == Ending.GuardianSlain ? MenuTexts.ClosedByDawn : MenuTexts.ClosedInStone;
        Ask(Question.ClosedSlot, message);
    }

    public void GameSlotDel()
    {
        if (IsStarted(TopSingleTone.iSaveSlot)) Ask(Question.Erase, MenuTexts.AskErase);
    }

    private static bool IsStarted(int slot) => PlayerPrefsMgr.HasKey(slot, PrefsKey.GameStart);

    private static string TitleOf(int slot)
    {
        // SlotJourney.Begin deletes StartStage, and any night below 1 is shown as night 1.
        int night = Math.Max(PlayerPrefsMgr.LoadValueInt(slot, PrefsKey.StartStage), 1);
        if (night != Battle.iLastStage) return Translation.Format(MenuTexts.SlotNight, night);

        bool isFinished = Ending.Of(slot) is >= Ending.GuardianSlain and <= Ending.Released;
        return Translation.GetStr(isFinished ? MenuTexts.SlotFinished : MenuTexts.SlotLastNight);
    }

    private static string DetailsOf(int slot)
    {
        int journey = PlayerPrefsMgr.LoadValueInt(slot, PrefsKey.Journey);
        // Dividing by 60f keeps the fraction: 90 gives 1.5, where integer division would give 1.
        float hours = PlayerPrefsMgr.LoadValueInt(slot, PrefsKey.PlayTime) / 60f;
        return Translation.Format(
            MenuTexts.SlotDetails,
            PlayerPrefsMgr.LoadValueInt(slot, PrefsKey.DieCount),
            hours.ToString("F1", CultureInfo.InvariantCulture),
            journey > 1 ? Translation.Format(MenuTexts.Journey, journey) : "",
            PlayerPrefsMgr.LoadValueString(slot, PrefsKey.Date));
    }

    private void ShowSlotButtons(bool shown) => slotMenuDelBtn.Active = slotMenuStartBtn.Active = shown;

    private void ForgetChosenSlot()
    {
        ShowSlotButtons(false);
        targetSelect.Active = false;
        foreach (UiText slotTitle in SlotTitles) slotTitle.Colour = MenuLook.Available.Dimmed();
        // Goes back to the stored slot, dropping one that was selected but not started.
        TopSingleTone.iSaveSlot = Preferences.GetInt(SettingKey.SaveSlot);
    }

    /// <summary>The emptied slot counts as started at once, or the slots after it would be locked.</summary>
    private void EraseAndStart()
    {
        PlayerPrefsMgr.DeleteAll();
        GameStart();
        // Written after GameStart, which picks the intro only while this mark is absent; in the
        // other order the erased slot would go through CoStart.
        PlayerPrefsMgr.SaveValue(PrefsKey.GameStart, PrefsKey.GameStart);
        PlayerPrefsMgr.Save();
    }
}
