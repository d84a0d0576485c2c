#!/usr/bin/env bash
# Cuts the Noto Sans fonts in content/fonts down to the Korean, Japanese and Chinese characters that the game uses.
# Run it after adding such a text, and commit the result. Needs npm, perl and hb-subset; the build needs none of them.
set -euo pipefail
cd "$(dirname "$0")/.."
export LC_ALL=C.UTF-8

version=0.4.3
cache="${XDG_CACHE_HOME:-$HOME/.cache}/lumotrail-fonts/$version"

# Arrows, shapes and other symbols, and CJK punctuation.
symbols='\x{2010}-\x{2BFF}\x{3000}-\x{303F}\x{3200}-\x{33FF}\x{FF00}-\x{FFEF}'
hangul='\x{1100}-\x{11FF}\x{3130}-\x{318F}\x{AC00}-\x{D7AF}'
kana='\x{3040}-\x{30FF}'
han='\x{3400}-\x{9FFF}\x{F900}-\x{FAFF}'

# The code points of a character class that occur in the game's texts, settings and source.
used() {
    git ls-files -z --cached --others --exclude-standard content/text content/config src |
        CLASS="$1" perl -0 -ne '
            chomp;
            open my $file, "<:utf8", $_ or next;
            my $text = do { local $/; <$file> };
            $text =~ s/\\u([0-9a-f]{4})/chr hex $1/gie;
            $seen{ord $_} = 1 for $text =~ /[$ENV{CLASS}]/g;
            END { printf "%X\n", $_ for sort { $a <=> $b } keys %seen }'
}

# subset REGION CLASS SAMPLE. Every font keeps ASCII, so that a style can name it, and a sample of its own script.
subset() {
    local family="NotoSans$1" package="$cache/$1"
    if [[ ! -d $package ]]; then
        mkdir -p "$package.part"
        (cd "$package.part" && tar -xzf "$(npm pack --silent "@expo-google-fonts/noto-sans-${1,,}@$version")" --strip-components=1)
        mv "$package.part" "$package"
    fi

    used "$2" >"$package/used.txt"
    for weight in 500Medium 700Bold; do
        hb-subset "$package/$weight/${family}_$weight.ttf" --output-file="content/fonts/$family-${weight:3}.ttf" \
            --unicodes-file="$package/used.txt" --unicodes+=20-7E --text+="$3" --no-hinting --name-IDs='*'
    done
    cp "$package/LICENSE_FONT" "content/fonts/$family-LICENSE.txt"
    echo "$family: $(wc -l <"$package/used.txt") characters"
}

# The Japanese and the Chinese font each get every Han character, in forms of their own.
subset KR "$symbols$hangul" 한국어
subset JP "$symbols$han$kana" 日本語直
subset SC "$symbols$han" 简体中文直
