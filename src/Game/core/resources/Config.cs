namespace Core;

/// <summary>Holds a product's path, which a derived class supplies.</summary>
public class Config
{
    protected static string s_ProductPath = "";

    public static string GetProductPath()
    {
        if (string.IsNullOrEmpty(s_ProductPath))
            Log.Error("You should override Config and init paths!");
        return s_ProductPath;
    }
}
