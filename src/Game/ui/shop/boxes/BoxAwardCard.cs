/*
 * Chooses the picture and frame of an award card: an assistant's picture comes from the atlas by
 * name, a key's from sp_keys by star type.
 */
namespace Leasehold.Game;

/// <summary>A card that pictures an award in the frames of its star type.</summary>
public abstract class BoxAwardCard : Component
{
    protected const string CardFrame = "zhuliban", NameFrame = "bzz", LevelFrame = "jiapbiao";

    public Func<string, Sprite?> sp_atlas = Sprites.Find;
    public Sprite[] sp_keys = [];
    public Image im_icon = null!;

    protected void ShowPicture(BoxAward award)
    {
        im_icon.Sprite = award.Assistant is { } assistant ? sp_atlas(assistant.cardIconName) : sp_keys[award.Id];
        im_icon.SetNativeSize();
    }

    /// <summary>
    /// For keys Assistant is null and Id is itself the star type. Type 0 turns zhuliban into
    /// zhuliban_pt, other types into zhuliban_ts.
    /// </summary>
    protected Sprite? Frame(string frame, BoxAward award) => sp_atlas(frame + ((award.Assistant?.SLv ?? award.Id) == 0 ? "_pt" : "_ts"));
}
