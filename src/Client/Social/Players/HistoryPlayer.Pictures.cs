// The profile pictures: switching to an owned one, and buying one at its price.
public partial class HistoryPlayer
{
    public void ItemClick(UserAvatarModel record) => ProfilePictures.Choose(record);

    void Wore(List<long> numbers)
    {
        ProfilePictures.Wore(lstAvatar, numbers);
        groupItemAvatar.setAdapter(lstAvatar, toFirst: true);
    }

    /// <summary>A second list replaces the first.</summary>
    void ListPictures(List<long> numbers)
    {
        lstAvatar = ProfilePictures.Read(numbers);
        groupItemAvatar.setAdapter(lstAvatar, toFirst: true);
    }
}
