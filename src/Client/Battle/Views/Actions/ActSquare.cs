/// <summary>Something happened to a cell.</summary>
public class ActSquare(Square square) : VxAction
{
    public Square square = square;
}
