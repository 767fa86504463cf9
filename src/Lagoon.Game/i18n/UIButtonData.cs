/*
 * Supplies captions by key, so the record stays valid across a language switch and only the
 * translated text has to be fetched again. LanguageManager.ReadKeyRecords loads it once at
 * start-up into G.dc.Ltext.ButtonData. A key of "-1" gives a caption without text, and a null or
 * empty key gives the NotFound text.
 */
namespace Lagoon.Game.I18n;

// Keys of the button captions. Each field holds its key as read from "LanguageText/UIButtonData";
// callers translate it with LanguageManager.GetNewLanguage.
public sealed class UIButtonData
{
    public string Button_Upgrade = "";
    public string Button_Max = "";
    public string Button_Unlock = "";
    public string Button_Evolve = "";
    public string Button_Claim = "";
    public string Button_GO = "";
    public string Button_Double = "";
    public string Button_Later = "";
    /// <summary>
    /// Named as a text but part of this record, so it is reached through ButtonData and not
    /// TextData.
    /// </summary>
    public string Text_DirectorNeed = "";
    public string Button_Build = "";
    public string Button_Finish = "";
    public string Button_Triple = "";
    public string Button_Free = "";
    public string Button_Renovate = "";
    public string Button_ContactUs = "";
    public string Button_Nothing = "";
    public string Button_Hire = "";
    public string Button_NoThanks = "";
    public string Button_Video = "";
    public string Button_WorldTipsGo = "";
    public string Button_Reject = "";
    public string Button_Accept = "";
    public string Button_SpeedUp = "";
    public string Button_ConFirm = "";
    public string Button_Replace = "";
    public string Button_Raise = "";
    public string Button_Back = "";
    public string Button_OK = "";
    public string Button_Skip = "";
}
