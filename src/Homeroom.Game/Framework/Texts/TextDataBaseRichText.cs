namespace Homeroom.Game.Framework;

/// <summary>Binds the label on its node to a row of a text database.</summary>
public sealed class TextDataBaseRichText(TextDataBaseItemEntity.DATABASE_NAME dataBaseName, int dataBaseId) : Component
{
    /// <summary>Shows the row, after moving to another if one is given.</summary>
    public void TextUpdate(int id = -1)
    {
        if (id != -1)
            dataBaseId = id;
        Node.Get<Label>().Text = TextDataBaseManager.Instance.Get(dataBaseName, dataBaseId);
    }
}
