/*
 * Reads the same content through two libraries, one prepared beforehand and one not, and checks
 * that preparation changes nothing in the result.
 */
namespace Veldrun.Tests;

public sealed class ContentReadingTests
{
    [Fact]
    public void Content_that_was_prepared_for_reads_as_it_does_unprepared()
    {
        var kinds = typeof(LevelFile).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract);
        var (prepared, unprepared) = (new ContentLibrary(ContentFolder.Default), new ContentLibrary(ContentFolder.Default));
        prepared.PrepareToRead(kinds.Append(typeof(LevelFile)));

        // The title map holds the isles of the whole campaign.
        var title = LevelCatalog.PathOf(0);
        // Each library builds its own objects, so the two are compared by the JSON they write
        // rather than by reference.
        Assert.Equal(Json.Write(unprepared.Read<LevelFile>(title)), Json.Write(prepared.Read<LevelFile>(title)));
        Assert.Equal(
            Json.Write(unprepared.LoadAll<SoldierDataSO>(SoldierDataSO.Folder)), Json.Write(prepared.LoadAll<SoldierDataSO>(SoldierDataSO.Folder)));
    }
}
