namespace PellamGame;

// The image of the file as the game's last checkpoint left it, held open beside the save: the game is written anew from
// it and its own logs when the save is deleted or replaced.
internal sealed partial class SavePages
{
    const string ImageExtension = ".image";

    /// <summary>The image, held open so that its pages can still be read when its file is deleted; null until one is taken.</summary>
    FileStream? imageKept;

    FileIdentity? imageFile;

    /// <summary>The image held in memory too, for a save of up to <see cref="MostHeldImageBytes"/>: a folder put back writes over the one beside it.</summary>
    byte[]? imageHeld;

    const long MostHeldImageBytes = 8L << 20;

    /// <summary>Where the image lies beside the save; one that a stop left is written over at the next start.</summary>
    public string Image => ImageOf(save);

    /// <summary>Whether an image has been taken, from which the game can be written anew.</summary>
    public bool HasImage => imageHeld != null || (imageKept != null && !imageBehind);

    /// <summary>True while the image beside the save lags behind the file, because it could not be written.</summary>
    bool imageBehind;

    public static string ImageOf(string save) => Path.ChangeExtension(save, ImageExtension);

    /// <summary>Takes the file as the game has just checkpointed it, and forgets a log moved wholly into it; false for no database.</summary>
    public bool TakeImage(FileStream file, bool logCheckpointed)
    {
        var taken = WriteImage(file);
        if (taken == null)
        {
            return false;
        }

        (image, pageSize) = taken.Value;
        imageHeld = HoldImage(file);
        if (logCheckpointed)
        {
            logged.Clear();
            ForgetLog();
        }

        WriteRecord();
        return true;
    }

    /// <summary>
    /// Writes the image beside the save from the file, and returns the hashes of its pages, which are taken even where the
    /// image cannot be written, so that the record goes on naming the file as the game last wrote it.
    /// </summary>
    (ulong[] Pages, int PageSize)? WriteImage(FileStream file)
    {
        // Written in place, with no temporary for a cleaner to take: it is trusted only where the record, written after, names it.
        FileStream? kept = null;
        try
        {
            kept = imageKept != null && FileIdentity.Of(Image) == imageFile ? imageKept : OpenImage();
            // Emptied first, so that a page blank in the new image is a hole and not what the old one held there.
            kept.SetLength(0);
            var taken = Hashes(file, kept);
            kept.Flush(flushToDisk: true);
            if (taken != null && kept != imageKept)
            {
                imageKept?.Dispose();
                (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
            }

            imageBehind = false;
            return taken;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Image} could not be written: {error.Message}");
            (imageBehind, imageFile) = (true, null);
            return Hashes(file, null);
        }
        finally
        {
            if (kept != imageKept)
            {
                kept?.Dispose();
            }
        }
    }

    /// <summary>The file as it was just read for the image, when it is small enough and still holds the image's pages.</summary>
    byte[]? HoldImage(FileStream file)
    {
        if (file.Length > MostHeldImageBytes)
        {
            return null;
        }

        using var held = new MemoryStream();
        return Hashes(file, held) is { } found && found.PageSize == pageSize && found.Pages.AsSpan().SequenceEqual(image) ? held.ToArray() : null;
    }

    /// <summary>Copies the image to <paramref name="to"/>, holes as holes; raises an error when it no longer holds the pages taken.</summary>
    public void CopyImage(string to)
    {
        if (imageKept == null && imageHeld == null)
        {
            throw new FileNotFoundException("The save's image has not been taken.", Image);
        }

        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        if (Hashes(imageHeld != null ? new MemoryStream(imageHeld) : imageKept!, copy) is not { } found || !found.Pages.AsSpan().SequenceEqual(image))
        {
            throw new IOException($"{Image} no longer holds the pages that the game took for its image.");
        }
    }

    void WriteImageAgain()
    {
        var kept = OpenImage();
        try
        {
            CopyKeepingHoles(imageKept!, kept);
            kept.Flush(flushToDisk: true);
        }
        catch
        {
            kept.Dispose();
            throw;
        }

        imageKept!.Dispose();
        (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
        Log.Error($"{Image} was deleted while the game ran, and was written again.");
    }

    FileStream OpenImage() => PrivateFiles.Open(Image, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>Copies a save with its holes kept as holes.</summary>
    public static void CopyKeepingHoles(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        CopyKeepingHoles(source, copy);
    }

    /// <summary>
    /// Reads <paramref name="source"/> in blocks, hands each to <paramref name="each"/> with whether it is blank, and
    /// writes it to <paramref name="copy"/>, a blank one as a hole: a save that runs on as a hole would be gigabytes of zeros.
    /// </summary>
    static void CopyKeepingHoles(Stream source, Stream? copy, int blockBytes = LargestPage, Action<ReadOnlySpan<byte>, bool>? each = null)
    {
        source.Position = 0;
        var block = new byte[blockBytes];
        int read;
        while ((read = source.ReadAtLeast(block, block.Length, throwOnEndOfStream: false)) > 0)
        {
            var content = block.AsSpan(0, read);
            var blank = !content.ContainsAnyExcept((byte)0);
            if (blank)
            {
                copy?.Seek(read, SeekOrigin.Current);
            }
            else
            {
                copy?.Write(content);
            }

            each?.Invoke(content, blank);
        }

        copy?.SetLength(copy.Position);
    }

    /// <summary>Lets the image and the handles on the index of the log go, once the connection to the save is closed.</summary>
    public void Dispose()
    {
        ReleaseIndex(save);
        imageKept?.Dispose();
        imageKept = null;
        try
        {
            File.Delete(Image);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Image} could not be removed: {error.Message}");
        }
    }
}
