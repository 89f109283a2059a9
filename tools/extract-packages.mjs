// Unpacks the npm packages into Assets/Stock (one SVG a picture) and Assets/Fonts. The build runs it when the lock file changes.
import { copyFileSync, mkdirSync, readFileSync, rmSync, writeFileSync } from "node:fs";

const stockSide = 256;
const fonts = {
  "Andika.ttf": "andika/Andika_400Regular.ttf",
  "Andika-Bold.ttf": "andika/Andika_700Bold.ttf",
  "Fredoka.ttf": "fredoka/500Medium/Fredoka_500Medium.ttf",
  "Fredoka-Bold.ttf": "fredoka/600SemiBold/Fredoka_600SemiBold.ttf",
};

/**
 * Deleting first keeps pictures or fonts that a package has dropped from lingering. With force, a
 * folder that does not exist yet is no error.
 */
function empty(folder) {
  rmSync(folder, { recursive: true, force: true });
  mkdirSync(folder, { recursive: true });
}

// Paths are relative, so the script has to run from the folder that holds Assets and node_modules.
empty("Assets/Stock");
const set = JSON.parse(readFileSync("node_modules/@iconify-json/fluent-emoji-flat/icons.json", "utf8"));
for (const [name, icon] of Object.entries(set.icons)) {
  // An icon without its own width or height takes the set's. The inner svg then scales that box to
  // the common side: 32 units become 256, eight times as large.
  const viewBox = `0 0 ${icon.width ?? set.width} ${icon.height ?? set.height}`;
  const root = `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${stockSide} ${stockSide}">`;
  writeFileSync(`Assets/Stock/${name}.svg`, `${root}<svg width="${stockSide}" height="${stockSide}" viewBox="${viewBox}">${icon.body}</svg></svg>\n`);
}

empty("Assets/Fonts");
for (const [name, source] of Object.entries(fonts)) {
  copyFileSync(`node_modules/@expo-google-fonts/${source}`, `Assets/Fonts/${name}`);
}
