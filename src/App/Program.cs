namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Blockwright");
        return 0;
    }
}
